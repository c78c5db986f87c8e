/*
 * Ties a clock to day 4; instance is null unless DayClock.Of(4) yields this type.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 4's clock.</summary>
public sealed class Time_t_04_script : DayClock
{
    public static Time_t_04_script? instance => DayClock.Of(4) as Time_t_04_script;

    public override int Day => 4;
}
