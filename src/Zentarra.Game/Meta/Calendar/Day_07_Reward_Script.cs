using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 7: 500 coins, and the week is over: every card is uncollected again and every clock starts afresh.</summary>
public sealed class Day_07_Reward_Script : DayRewardCard
{
    public override int Day => 7;

    public void Get_Day_07_Reward() => Collect();

    protected override void AfterCollect()
    {
        for (var day = 1; day <= CalendarDays.Count; day++) PlayerKeys.DayChecker(day).Set(0);
        for (var day = 1; day <= CalendarDays.Count; day++) PlayerKeys.DayReward(day).Set(0);
        Reset_Timers();
    }

    /// <summary>Every day's clock back to "0", a moment long past.</summary>
    public void Reset_Timers()
    {
        for (var day = 1; day <= CalendarDays.Count; day++) PlayerKeys.LastSavedDate(day).Set(PlayerKeys.LastSavedDateReset);
    }
}
