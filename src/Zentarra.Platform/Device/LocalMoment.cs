namespace Zentarra.Platform.Device;

/// <summary>Turns any date-time into the local one the local clock speaks in.</summary>
public static class LocalMoment
{
    /// <summary>A UTC time in local time; a time without a kind is taken to be local already.</summary>
    public static DateTime Of(DateTime moment) => moment.Kind switch
    {
        DateTimeKind.Utc => moment.ToLocalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(moment, DateTimeKind.Local),
        _ => moment,
    };
}
