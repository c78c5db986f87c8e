using Zentarra.Game.Play.Launcher;

namespace Zentarra.Game.Play.BallReturn;

/// <summary>The extra-ball item: a ball that touches it takes it, and the volley grows by one.</summary>
/// <remarks>The item is a trigger, so balls pass through it instead of bouncing off.</remarks>
public sealed class AddOneBall : Behaviour
{
    protected override void OnTriggerEnter(Collider2D other) => Touched(other.GameObject);

    protected override void OnCollisionEnter(Collision2D collision) => Touched(collision.GameObject);

    private void Touched(GameObject other)
    {
        if (!other.CompareTag("Ball") || GameObject.IsDestroyPending) return;
        Objects.Destroy(GameObject);
        BallSpawner.Instance?.IncreaseBallsAmountFromOutSide(1);
    }

    /// <summary>Adds one ball to the volley without taking the item.</summary>
    public void Add_One_Ball() => BallSpawner.Instance?.IncreaseBallsAmountFromOutSide(1);
}
