/*
 * Supplies day number 5 and a public way into the inherited Collect.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 5: 300 coins.</summary>
public sealed class Day_05_Reward_Script : DayRewardCard
{
    public override int Day => 5;

    public void Get_Day_05_Reward() => Collect();
}
