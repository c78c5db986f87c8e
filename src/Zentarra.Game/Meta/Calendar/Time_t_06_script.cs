/*
 * Ties a clock to day 6; instance is null unless DayClock.Of(6) yields this type.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 6's clock.</summary>
public sealed class Time_t_06_script : DayClock
{
    public static Time_t_06_script? instance => DayClock.Of(6) as Time_t_06_script;

    public override int Day => 6;
}
