namespace Zentarra.Game.Presentation.Sound;

/// <summary>Gives the button on its object the click sound.</summary>
public sealed class ButtonClickEvent : Behaviour
{
    protected override void Start() => GetComponent<Button>()?.AddListener(PlayBtnSound);

    public void PlayBtnSound()
    {
        if (SoundManager.EffectsOn) SoundManager.instance?.Button_Click_Sound_Play();
    }
}
