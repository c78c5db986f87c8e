using Zentarra.Game.Meta.Links;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;

namespace Zentarra.Game.Presentation.Settings;

/// <summary>
/// The information buttons: about us, privacy policy and contact us open the remote configuration's
/// addresses as they are at the press; rate us opens the game's store page.
/// </summary>
public sealed class Sett_Buttonds : Behaviour
{
    public void About_us_Button() => OpenOrFallback(D_json_Call.instance?.about_us_link);

    public void Privacy_Policy_Button() => OpenOrFallback(D_json_Call.instance?.privacy_policy_link);

    public void Contac_us_Button()
    {
        var address = D_json_Call.instance?.contact_us_link ?? "";
        if (address.Length == 0)
        {
            Log.Write("No contact address yet");
            SoundManager.instance?.Wrong_Sound_Play();
            return;
        }
        OpenRemote(address);
    }

    public void Rate_Us_Button()
    {
        StoreLinks.Open(StoreLinks.RatePage());
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    private static void OpenOrFallback(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            StoreLinks.Open(LinkSettings.Default.FallbackAddress);
            return;
        }
        OpenRemote(address);
    }

    /// <summary>
    /// A remote address goes to the opener as it is; the opener refuses anything but a web or mail
    /// address, and a refused press sounds wrong rather than clicking as if something opened.
    /// </summary>
    private static void OpenRemote(string address)
    {
        if (Application.OpenURL(address)) SoundManager.instance?.Button_Click_Sound_Play();
        else SoundManager.instance?.Wrong_Sound_Play();
    }
}
