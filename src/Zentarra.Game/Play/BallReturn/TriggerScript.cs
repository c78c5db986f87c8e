namespace Zentarra.Game.Play.BallReturn;

/// <summary>A zone that notes whether a ball of the current volley passed through it (the count label then sits above the launch point).</summary>
public sealed class TriggerScript : Behaviour
{
    public static bool onRight { get => RunSession.Current.TriggerScriptOnRight; set => RunSession.Current.TriggerScriptOnRight = value; }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag("Ball")) onRight = true;
    }
}
