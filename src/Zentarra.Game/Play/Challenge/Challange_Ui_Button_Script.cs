using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Play.Challenge;

/// <summary>The home screen's two challenge buttons; both open the one challenge scene.</summary>
public sealed class Challange_Ui_Button_Script : Behaviour
{

    public void Classic_Mode_BTN() => OpenChallenge();

    public void Gravity_Mode_BTN() => OpenChallenge();

    private static void OpenChallenge()
    {
        SoundManager.instance?.Button_Click_Sound_Play();
        SceneManager.LoadScene(GameModes.Challenge.BuildIndex);
    }
}
