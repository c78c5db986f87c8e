/*
 * Supplies day number 3 and a public way into the inherited Collect.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 3: 10 hammers.</summary>
public sealed class Day_03_Reward_Script : DayRewardCard
{
    public override int Day => 3;

    public void Get_Day_03_Reward() => Collect();
}
