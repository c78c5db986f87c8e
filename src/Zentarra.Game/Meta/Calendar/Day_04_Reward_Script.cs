/*
 * Supplies day number 4 and a public way into the inherited Collect.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 4: 10 rockets.</summary>
public sealed class Day_04_Reward_Script : DayRewardCard
{
    public override int Day => 4;

    public void Get_Day_04_Reward() => Collect();
}
