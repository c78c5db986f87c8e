using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Calendar;

/// <summary>What each of the seven calendar days grants and logs when collected, and when it falls due.</summary>
public static class CalendarDays
{
    public const int Count = 7;
    public const float SecondsPerDay = 86400f;

    /// <summary>Day 1 of every week after the first waits this long after the week begins.</summary>
    public const float LaterWeekDayOneDelay = 43200f;

    public static IReadOnlyList<(IntPref Key, int Amount)> GrantsOf(int day) => day switch
    {
        1 => [(PlayerKeys.Coin, 100), (PlayerKeys.Stars, 10)],
        2 => [(PlayerKeys.Coin, 200)],
        3 => [(PlayerKeys.Hammer, 10)],
        4 => [(PlayerKeys.Rocket, 10)],
        5 => [(PlayerKeys.Coin, 300)],
        6 => [(PlayerKeys.Ball, 10)],
        7 => [(PlayerKeys.Coin, 500)],
        _ => throw new ArgumentOutOfRangeException(nameof(day)),
    };

    /// <summary>"Day_01 Reward_success" … "Day_07 Reward_success".</summary>
    public static string SuccessLog(int day) => "Day_0" + day + " Reward_success";

    /// <summary>
    /// The delay of a day from its week's start: day n falls due n − 1 days after it, so the week
    /// reads like a calendar. Day 1 of the first week is due at once; of later weeks, 12 hours on.
    /// </summary>
    public static float DelayOf(int day) => (day - 1) * SecondsPerDay;
}
