using System.Collections;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.PowerUps;

/// <summary>The bar's short notice: a line over the bar that says why a press did nothing, then goes.</summary>
public sealed partial class PowerScript
{
    public const string NotEnoughCoinsNotice = "Not enough coins";

    /// <summary>How long a notice stays, in real seconds (it must also go while play is paused).</summary>
    public const float NoticeSeconds = 1.6f;

    /// <summary>The notice's label; its parent is the pill that is shown and hidden (scene data).</summary>
    public UIText? notice;

    private Routine? noticeHide;

    /// <summary>A refused press: the wrong-action sound and the reason on screen.</summary>
    private void Refuse(string reason)
    {
        SoundManager.instance?.Wrong_Sound_Play();
        if (notice == null || reason.Length == 0) return;
        notice.Text = reason;
        var pill = notice.Transform.Parent?.GameObject ?? notice.GameObject;
        pill.SetActive(true);
        StopRoutine(noticeHide);
        noticeHide = StartRoutine(HideNoticeLater(pill));
    }

    private static IEnumerator HideNoticeLater(GameObject pill)
    {
        yield return new WaitForRealSeconds(NoticeSeconds);
        pill.SetActive(false);
    }
}
