namespace Zentarra.Game.Presentation.Sound;

/// <summary>Gives the button on its object the click sound.</summary>
public sealed class ButtonClickEvent : Behaviour
{
    /// <summary>Gives a button whose operation is silent the click sound; returns the button.</summary>
    public static Button GiveTo(Button button)
    {
        button.GameObject.AddComponent<ButtonClickEvent>();
        return button;
    }

    protected override void Start() => GetComponent<Button>()?.AddListener(PlayBtnSound);

    public void PlayBtnSound()
    {
        if (SoundManager.EffectsOn) SoundManager.instance?.Button_Click_Sound_Play();
    }
}
