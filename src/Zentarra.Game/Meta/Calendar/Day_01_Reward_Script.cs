using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 1: 100 coins and 10 stars; due at once in the very first week, 12 hours into every later one.</summary>
public sealed class Day_01_Reward_Script : DayRewardCard
{
    public override int Day => 1;

    protected override void BeforeWeekEntry()
    {
        var firstWeek = PlayerKeys.is_First_Week_Reward.Get();
        if (firstWeek == 0)
        {
            PlayerKeys.is_First_Week_Reward.Set(1);
            is_Default = true;
        }
        else if (firstWeek == 1)
        {
            is_Default = false;
            treeUpgradeTime = CalendarDays.LaterWeekDayOneDelay;
        }
    }

    public void Get_Day_01_Reward() => Collect();
}
