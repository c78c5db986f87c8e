/*
 * Ties a clock to day 7; instance is null unless DayClock.Of(7) yields this type.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 7's clock.</summary>
public sealed class Time_t_07_script : DayClock
{
    public static Time_t_07_script? instance => DayClock.Of(7) as Time_t_07_script;

    public override int Day => 7;
}
