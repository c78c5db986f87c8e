namespace Zentarra.Game.Presentation.Animations;

/// <summary>Spins its object by <see cref="speed"/> degrees every frame, paused or not: its pace follows the frame rate.</summary>
public sealed class RotateObject : Behaviour
{
    public float speed;

    protected override void Update() => Transform.LocalRotation += speed;
}
