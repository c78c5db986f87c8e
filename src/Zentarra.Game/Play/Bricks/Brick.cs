using Zentarra.Game.PlayerData;
using System.Globalization;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Play.Bricks;

/// <summary>
/// A numbered brick. Each ball hit counts it down; at zero it breaks. Its tag decides the rest: a
/// coin brick bursts, a bomb wipes the board, ice needs one hit to melt first, the block barrier
/// breaks anything, and a brick that reaches the bottom loses the level.
/// </summary>
/// <remarks>Children: 0 the label, 1 the burst effect, 2 the second effect, 3 the ice overlay (ice only).</remarks>
public sealed class Brick : Behaviour
{
    public const int LabelChild = 0;
    public const int BurstChild = 1;
    public const int SecondEffectChild = 2;
    public const int IceChild = 3;

    public static readonly Color Orange = new(1, 0.75f, 0, 1);

    public TextLabel? m_Text;
    public int m_Health;
    public int default_start_helath;
    public SpriteRenderer? m_SpriteRenderer;
    public int color_value_challange;

    private static bool InLevel => GameModes.Level.IsActive;
    private static bool InChallenge => GameModes.Challenge.IsActive;

    protected override void OnEnable() => ChangeColor();

    protected override void Start()
    {
        m_SpriteRenderer = GameObject.GetComponent<SpriteRenderer>();
        m_Text = Child(LabelChild)?.GetComponent<TextLabel>();
        if (GameModes.Active?.PlaysLevelBoard == true)
        {
            m_Health = m_Text != null && int.TryParse(m_Text.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var h) ? h : 0;
        }
        else
        {
            var level = PlayerKeys.level_of_final_challange_brick.Get();
            m_Health = default_start_helath = GameRandom.Range(ChallengeHealthFloor(level), level);
        }
        ShowHealth();
    }

    /// <summary>The lowest health a challenge brick may start with once <paramref name="level"/> rows have been spawned.</summary>
    public static int ChallengeHealthFloor(int level) => level switch
    {
        < 16 => 1,
        <= 25 => 10,
        <= 35 => 15,
        <= 55 => 25,
        <= 65 => 30,
        _ => 40,
    };

    /// <summary>Recolours the brick from its health: orange toward red (and past it) as health rises.</summary>
    /// <remarks>The renderer is fetched at start, so the call made when the brick is first enabled leaves
    /// the colour the board builder or the template gave it.</remarks>
    public void ChangeColor()
    {
        if (m_SpriteRenderer == null) return;
        if (InLevel)
        {
            var final = BrickSpawner.Instance?.m_LevelOfFinalBrick ?? 10;
            if (final == 0) return;
            m_SpriteRenderer.Color = Color.LerpUnclamped(Orange, Color.Red, (float)m_Health / final);
        }
        else if (InChallenge)
        {
            // A brick that has not drawn its health yet keeps the colour its spawner gave it.
            var colours = Challange_Brick_Spawner.Instance?.brick_colors;
            if (default_start_helath <= 0 || colours == null || color_value_challange >= colours.Length) return;
            m_SpriteRenderer.Color = Color.LerpUnclamped(colours[color_value_challange], Color.Red, (float)m_Health / default_start_helath);
        }
    }

    protected override void OnCollisionEnter(Collision2D collision) => Touched(collision.GameObject);

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("BottamWall")) GameController.Instance?.GamewFail();
        else if (other.GameObject.CompareTag("Block")) Touched(other.GameObject);
    }

    private void Touched(GameObject other)
    {
        if (GameObject.IsDestroyPending) return;
        var ball = other.CompareTag("Ball");
        if (ball && CompareTag("Brick"))
        {
            m_Health--;
            ShowHealth();
            ChangeColor();
            if (m_Health <= 0) Break();
        }
        if (ball && CompareTag("Coin"))
        {
            m_Health--;
            ShowHealth();
            ChangeColor();
            if (m_Health <= 0)
            {
                PlayDetached(SecondEffectChild);
                Break();
            }
        }
        if (ball && CompareTag("Bomb"))
        {
            m_Health--;
            ShowHealth();
            if (m_Health <= 0) Explode();
        }
        if (ball && CompareTag("Ice"))
        {
            if (Child(IceChild) is { } ice) Objects.Destroy(ice);
            PlayChild(SecondEffectChild);
            GameObject.Tag = "Brick";
            return; // melting is the whole of this hit
        }
        if (other.CompareTag("Block")) Break();
    }

    private void ShowHealth()
    {
        if (m_Text != null) m_Text.Text = NumberText.Of(m_Health);
    }

    /// <summary>Breaks the brick with its effect.</summary>
    private void Break()
    {
        if (GameObject.IsDestroyPending) return;
        SpawnBreakBurst();
        DesposeBrick();
        last_row_collider.instance?.Last_Bricks_List_Cheker();
        AddChallengeScore(5);
    }

    /// <summary>A bomb at zero: it goes dark, the board is wiped in 0.5 s and the bomb is gone in 1 s.</summary>
    private void Explode()
    {
        ShowExploding();
        Destroy_ALl_B_By_D();
        last_row_collider.instance?.Last_Bricks_List_Cheker();
        AddChallengeScore(5);
    }

    /// <summary>The look of an exploding bomb: its burst plays, its sprite and label vanish.</summary>
    public void ShowExploding()
    {
        PlayChild(BurstChild);
        m_SpriteRenderer ??= GameObject.GetComponent<SpriteRenderer>();
        if (m_SpriteRenderer != null) m_SpriteRenderer.Color = Color.White.WithAlpha(0);
        Child(LabelChild)?.SetActive(false);
    }

    /// <summary>Starts a bomb's timers without a hit: destroyed in 1 s, the board wiped in 0.5 s.</summary>
    public void Destroy_ALl_B_By_D()
    {
        Invoke(nameof(DesposeBrick), 1f);
        Invoke(nameof(DesposeAllBrick), 0.5f);
    }

    /// <summary>The hammer: breaks the brick once its health is used up.</summary>
    public void Destroy_Brick()
    {
        if (m_Health > 0) return;
        PlayDetached(BurstChild);
        SpawnBreakBurst();
        UIManager.Points += 2;
        DesposeBrick();
        AddChallengeScore(5);
    }

    private void DesposeBrick() => Objects.Destroy(GameObject);

    private void DesposeAllBrick()
    {
        SoundManager.instance?.Bomb_Blast_Sound_Play();
        GameController.Instance?.Camera_Vibrate();
        GameController.Instance?.DestroyByBomb();
    }

    protected override void OnDestroy()
    {
        // Leaving the scene takes every brick with it; only bricks the game destroyed score.
        if (!GameObject.IsDestroyPending) return;
        SoundManager.instance?.Brick_Break_sound_Play();
        Wall.currentPoints += 1;
        UIManager.Points += Level_manager_Script.instance?.multiplier_progress_value ?? 0;
        AddChallengeScore(5);
    }

    private static void AddChallengeScore(int amount)
    {
        if (InChallenge && Challange_Score_Script.instance != null) Challange_Score_Script.instance.currunt_score_value += amount;
    }

    private GameObject? Child(int index) =>
        index < Transform.ChildCount ? Transform.GetChild(index).GameObject : null;

    private void PlayChild(int index) => Child(index)?.GetComponent<ParticleEffect>()?.Play();

    /// <summary>Plays a child effect that must outlive the brick: it stays where the brick was.</summary>
    private void PlayDetached(int index)
    {
        var fx = Child(index);
        if (fx?.GetComponent<ParticleEffect>() is not { } ps) return;
        fx.Transform.SetParent(null, keepWorldPosition: true);
        ps.Play();
        EffectLifetime.DestroyAfterPlay(fx);
    }

    /// <summary>A brick colour (which may run past red) clamped and lifted a third toward white.</summary>
    public static Color ChipColour(Color c)
    {
        static float Lift(float v) => Math.Clamp(v, 0f, 1f) * (2f / 3f) + 1f / 3f;
        return new Color(Lift(c.R), Lift(c.G), Lift(c.B), 1f);
    }

    // The chips are the brick's own colour, a little lighter, so a break reads as that brick flying apart;
    // a smaller brick flies apart in smaller chips.
    private void SpawnBreakBurst() =>
        BreakBursts.Play(Transform.Position, Transform.LossyScale, m_SpriteRenderer is { } sr ? ChipColour(sr.Color) : null);
}
