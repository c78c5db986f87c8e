namespace Zentarra.Game.Presentation.Animations;

/// <summary>Spins its object about the screen's normal at <see cref="speed"/> degrees a second of game time: it stops while the game is paused.</summary>
public sealed class Rotator : Behaviour
{
    public float speed;

    protected override void Update() => Transform.LocalRotation += speed * Time.DeltaTime;
}
