/*
 * Raises the stored best score to the running score each frame, then rewrites the labels whose
 * number has changed. Bricks add to currunt_score_value through the static instance, and Update
 * picks the new total up from there.
 */
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Play.Challenge;

/// <summary>The challenge score and the stored best score, shown with at least two digits.</summary>
public sealed class Challange_Score_Script : Behaviour
{

    public static Challange_Score_Script? instance { get => RunSession.Current.Challange_Score_ScriptInstance; set => RunSession.Current.Challange_Score_ScriptInstance = value; }

    public UIText? currunt_score_text;
    public UIText? best_score_text;
    public UIText? currunt_score_text2;
    public UIText? best_score_text2;
    public int currunt_score_value;

    /// <summary>
    /// Starts at a value that play does not reach, so the first Update writes the labels even for a
    /// score of 0.
    /// </summary>
    private int shownScore = int.MinValue;
    private int shownBest = int.MinValue;

    protected override void Awake() => instance = this;

    protected override void Start() => currunt_score_value = 0;

    protected override void Update()
    {
        // Stored before the best is read back, so a new record reaches the best-score labels in
        // the same frame.
        if (currunt_score_value >= PlayerKeys.challenge_best_score.Get()) PlayerKeys.challenge_best_score.Set(currunt_score_value);
        var best = PlayerKeys.challenge_best_score.Get();
        if (currunt_score_value != shownScore)
        {
            shownScore = currunt_score_value;
            var s = shownScore.ToString("00");
            if (currunt_score_text != null) currunt_score_text.Text = s;
            if (currunt_score_text2 != null) currunt_score_text2.Text = "YOUR SCORE : " + s;
        }
        if (best != shownBest)
        {
            shownBest = best;
            var s = best.ToString("00");
            if (best_score_text != null) best_score_text.Text = s;
            if (best_score_text2 != null) best_score_text2.Text = "BEST SCORE : " + s;
        }
    }
}
