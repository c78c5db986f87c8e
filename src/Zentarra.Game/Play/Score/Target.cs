/*
 * Counts a target down by ball hits: OnCollisionEnter lowers Life or destroys the object. The
 * score is paid in OnDestroy, so payment follows the object's destruction, not the hit itself.
 */
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Effects;

namespace Zentarra.Game.Play.Score;

/// <summary>A numbered target: each ball hit counts it down; when it breaks it pays 10 plus the turn's points.</summary>
public sealed class Target : Behaviour
{
    public Color[] Colors = Array.Empty<Color>();
    public int Life = 1;
    public TextLabel? txt;

    protected override void Start()
    {
        txt ??= GameObject.Transform.ChildCount > 0 ? GameObject.Transform.GetChild(0).GameObject.GetComponent<TextLabel>() : null;
        ShowLife();
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (!collision.CompareTag("Ball")) return;
        // Testing before the decrement makes Life the number of hits needed: 3 goes to 2, then 1,
        // and the third hit breaks it.
        if (Life < 2)
        {
            var bonus = GameObject.Transform.Parent?.GameObject.GetComponent<PlayPs>();
            if (bonus != null) bonus.start = true;
            Objects.Destroy(GameObject);
            return;
        }
        Life--;
        ShowLife();
        var sprite = GameObject.GetComponent<SpriteRenderer>();
        if (sprite != null && Colors.Length > 0) sprite.Color = Colors[GameRandom.Range(0, Colors.Length)];
    }

    protected override void OnDestroy()
    {
        // The 10 stays in the shared turn total: from 4 it becomes 14 and pays 14, and a second
        // break straight after pays 24.
        Wall.currentPoints += 10;
        UIManager.Points += Wall.currentPoints;
    }

    private void ShowLife()
    {
        if (txt != null) txt.Text = Life.ToString();
    }
}
