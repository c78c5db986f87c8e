using System.Collections;
using Zentarra.Game.Play;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Scenes;

namespace Zentarra.Game.PowerUps;

/// <summary>Extra balls: ten more balls in every volley for the rest of the scene, two seconds after the press.</summary>
public sealed partial class PowerScript
{
    public const int ExtraBallsAdded = 10;

    public void DoubleBall() => Press(PowerUp.ExtraBalls, UseExtraBalls, static () => true, "");

    private void UseExtraBalls()
    {
        ball?.GetComponentInChildren<ParticleEffect>()?.Play();
        Invoke(nameof(BallCount), 2f);
        StartRoutine(Wait_And_Clickable_Double_Ball(ReenableSeconds));
        ShowBadgeIfEmpty(PowerUp.ExtraBalls);
    }

    /// <summary>How far above the launch point the "+10" starts, in the level's field units.</summary>
    private const float PlusRise = 1.45f;

    public void BallCount()
    {
        if (BallSpawner.Instance is not { } spawner) return;
        spawner.IncreaseBallsAmountFromOutSide(ExtraBallsAdded);
        // The new balls show where the volley's count is read: over the next launch point, starting
        // just above the count beside the ball so the two never overlap.
        FloatingText.Show("+" + ExtraBallsAdded, spawner.Transform.Position + new Vector3(0, FieldGeometry.Active.Of(PlusRise), 0), UiTheme.Gold);
    }

    public IEnumerator Wait_And_Clickable_Double_Ball(float time) => DisableFor(Get_Ball_Btn, time);
}
