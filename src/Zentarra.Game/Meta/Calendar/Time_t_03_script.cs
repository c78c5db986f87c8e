/*
 * Ties a clock to day 3; instance is null unless DayClock.Of(3) yields this type.
 */
namespace Zentarra.Game.Meta.Calendar;

/// <summary>Day 3's clock.</summary>
public sealed class Time_t_03_script : DayClock
{
    public static Time_t_03_script? instance => DayClock.Of(3) as Time_t_03_script;

    public override int Day => 3;
}
