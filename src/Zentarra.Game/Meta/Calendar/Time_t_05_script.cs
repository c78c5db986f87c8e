/*
 * Ties a clock to day 5; instance is null unless DayClock.Of(5) yields this type.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 5's clock.</summary>
public sealed class Time_t_05_script : DayClock
{
    public static Time_t_05_script? instance => DayClock.Of(5) as Time_t_05_script;

    public override int Day => 5;
}
