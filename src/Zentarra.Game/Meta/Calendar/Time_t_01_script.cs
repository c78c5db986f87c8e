/*
 * Ties a clock to day 1; instance is null unless DayClock.Of(1) yields this type.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 1's clock.</summary>
public sealed class Time_t_01_script : DayClock
{
    public static Time_t_01_script? instance => DayClock.Of(1) as Time_t_01_script;

    public override int Day => 1;
}
