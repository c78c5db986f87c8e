namespace Zentarra.Game.Play.Flow;

/// <summary>Placeholder for the level flow until it lands: the members the power-up bar calls.</summary>
public sealed class GameController : Behaviour
{
    public static GameController? Instance;

    protected override void Awake() => Instance = this;

    public void Camera_Vibrate() { }

    public void Wait_And_Check_Block_Empty(float time) { }

    public void Spawn_Block() { }
}
