using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Meta.Calendar;

/// <summary>
/// A calendar day's clock: the moment its countdown started, kept as a local date-time code under
/// "LastSavedDate_t_0N". Each day has its own class of this (<c>Time_t_01_script</c> …).
/// </summary>
public abstract class DayClock : Behaviour
{
    public DateTime currentDate;
    public string SaveLocation = "";

    /// <summary>The day, 1 to 7, whose clock this is.</summary>
    public abstract int Day { get; }

    private TextPref Key => PlayerKeys.LastSavedDate(Day);

    protected override void Awake()
    {
        RunSession.Current.CalendarClocks[Day] = this;
        SaveLocation = Key.Key;
    }

    protected override void OnDestroy()
    {
        if (RunSession.Current.CalendarClocks[Day] == this) RunSession.Current.CalendarClocks[Day] = null;
    }

    /// <summary>Seconds from the stored moment to now (a long time for the defaults and "0").</summary>
    public float CheckDate()
    {
        currentDate = LocalClock.Now;
        var stored = Prefs.GetString(SaveLocation, Day.ToString(CultureInfo.InvariantCulture));
        return (float)LocalDateCode.SecondsSince(stored, currentDate);
    }

    /// <summary>Stores now as the moment the countdown started.</summary>
    public void SaveDate() => Prefs.SetString(SaveLocation, LocalDateCode.Now());

    /// <summary>The live clock of a day, if its scene holds one.</summary>
    internal static DayClock? Of(int day) => RunSession.Current.CalendarClocks[day] is { IsAlive: true } clock ? clock : null;
}
