using System.Globalization;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.PowerUps;
using Zentarra.Game.Scenes.Templates;
using Zentarra.Game.Tests.Play;

namespace Zentarra.Game.Tests.PowerUps;

/// <summary>The level scene with the power-up bar over a board of the test's own; more bricks are placed by grid cell.</summary>
internal sealed class PowerFixture : IDisposable
{
    public const float Frame = 1 / 60f;

    /// <summary>One coin brick in the top corner: the board never empties by itself and the hammer leaves it alone.</summary>
    public const string FarCoin = "9.6\n1\n50";

    private readonly PlayFixture game;

    public PowerFixture(Action<IPreferenceStore>? before = null, string level = FarCoin)
    {
        game = new PlayFixture(level, prepare: before);
        Log.ClearLines();
        Run(1);
    }

    public IPreferenceStore Store => game.Store;
    public GameHost Host => game.Host;
    public GameObject Board => game.Board;
    public PowerScript Bar => PowerScript.instance!;

    /// <summary>Loads the play scene again, as a replay does.</summary>
    public void Reload()
    {
        Host.LoadNow("PlayScene");
        Run(2);
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++) Host.Frame(Frame);
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Round(seconds / Frame));

    /// <summary>A brick at grid cell (x, y): the board's cell pitch, a number label as child 0.</summary>
    public GameObject AddBrick(int x, int y, int health, string tag = "Brick")
    {
        var go = new GameObject("bricks", Board.Transform) { Tag = tag, Layer = 9 };
        go.Transform.LocalPosition = new Vector3(1.2f * x - 6, 8 - 1.2f * y, 1);
        go.AddComponent<SpriteRenderer>().Color = new Color(0.2f, 0.8f, 0.6f);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 1.1f);
        var label = new GameObject("Text", go.Transform).AddComponent<TextLabel>();
        label.Text = health.ToString(CultureInfo.InvariantCulture);
        new GameObject("Burst", go.Transform).AddComponent<ParticleEffect>();
        new GameObject("Burst2", go.Transform).AddComponent<ParticleEffect>();
        if (tag == "AddBall")
        {
            go.GetComponent<BoxCollider2D>()!.IsTrigger = true;
            go.AddComponent<AddOneBall>();
        }
        else
        {
            go.AddComponent<Brick>().m_Health = health;
            go.AddComponent(new GradientChange { GradientWhite = BrickTemplates.FlashSprite });
        }
        return go;
    }

    public static string Label(GameObject brick) => brick.Transform.GetChild(0).GameObject.GetComponent<TextLabel>()!.Text;

    public static bool Badge(Button button) => button.Transform.GetChild(PowerScript.EmptyStockBadgeChild).GameObject.ActiveSelf;

    public void Dispose() => game.Dispose();
}
