/*
 * Supplies day number 6 and a public way into the inherited Collect.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 6: 10 extra balls.</summary>
public sealed class Day_06_Reward_Script : DayRewardCard
{
    public override int Day => 6;

    public void Get_Day_06_Reward() => Collect();
}
