using System.Collections;
using Zentarra.Game.PlayerData;
using Zentarra.Platform.Web;

namespace Zentarra.Game.Meta.Daily;

/// <summary>
/// The network time check at the start of the home scene: asks a web server for its "date" header
/// and grants a wheel spin and the gift flag whenever the minute of the hour differs from the one
/// of the last grant. The request runs in the background; the home screen goes on drawing meanwhile.
/// </summary>
public sealed class Timer : Behaviour
{
    public const string DateHeader = "date";
    public const string FailedLog = "Error";
    public const string NoDateLog = "No date in the network time response";

    /// <summary>The last header value received.</summary>
    public string todaysDates = "";

    /// <summary>The request under way or done, for whoever wants to wait on it.</summary>
    public WebReply? Reply { get; private set; }

    protected override void Start()
    {
        var url = GameSettings.Current.TimeUrl;
        if (!string.IsNullOrEmpty(url)) StartRoutine(Check(url));
    }

    private IEnumerator Check(string url)
    {
        Reply = WebRequests.Get(url);
        yield return Reply;
        if (!Reply.Succeeded)
        {
            // No connection, no answer in time: nothing is written.
            Log.Write(FailedLog);
            yield break;
        }
        var date = Reply.GetHeader(DateHeader);
        if (!NetworkTimeMark.TryParse(date, out _))
        {
            Log.Write(NoDateLog);
            yield break;
        }
        Apply(date!);
    }

    /// <summary>Records a received "date" header and grants when its minute is a new one.</summary>
    public void Apply(string date)
    {
        todaysDates = date;
        PlayerKeys.CurrentDate.Set(todaysDates);
        if (!NetworkTimeMark.IsNewMinute(todaysDates, PlayerKeys.PreviousDate.Get())) return;
        PlayerKeys.Gift.Set(1);
        PlayerKeys.Spin.Set(1);
        PlayerKeys.PreviousDate.Set(todaysDates);
    }
}
