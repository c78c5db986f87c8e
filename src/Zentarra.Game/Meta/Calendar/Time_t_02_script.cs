/*
 * Ties a clock to day 2; instance is null unless DayClock.Of(2) yields this type.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 2's clock.</summary>
public sealed class Time_t_02_script : DayClock
{
    public static Time_t_02_script? instance => DayClock.Of(2) as Time_t_02_script;

    public override int Day => 2;
}
