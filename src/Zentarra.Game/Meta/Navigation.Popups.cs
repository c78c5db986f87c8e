using System.Collections;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta;

public sealed partial class Navigation
{
    /// <summary>Shows a hidden popup or hides a shown one, with the click sound.</summary>
    public void OpenOpenPopup(GameObject popup)
    {
        SoundManager.instance?.Button_Click_Sound_Play();
        popup.SetActive(!popup.ActiveSelf);
    }

    /// <summary>Hides the popup on the next frame, so the press that closes it is not taken by what lies below.</summary>
    public void ClosePopup(GameObject popup) => StartRoutine(HideNextFrame(popup));

    private static IEnumerator HideNextFrame(GameObject popup)
    {
        yield return new WaitForSeconds(0);
        popup.SetActive(false);
    }
}
