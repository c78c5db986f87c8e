/*
 * Supplies day number 2 and a public way into the inherited Collect.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 2: 200 coins.</summary>
public sealed class Day_02_Reward_Script : DayRewardCard
{
    public override int Day => 2;

    public void Get_Day_02_Reward() => Collect();
}
