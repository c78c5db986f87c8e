using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Play.Flow;

/// <summary>The zone at the bottom of the field: a brick that reaches it ends the level.</summary>
public sealed class GameOverTrigger : Behaviour
{
    public GameObject? FailScreen;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Brick") && !other.GameObject.CompareTag("Coin")) return;
        FailScreen?.SetActive(true);
        GameController.GameStarted = false;
        BallSpawner.Instance?.ResetBalls();
        SoundManager.instance?.Fail_Sound_Play();
    }
}
