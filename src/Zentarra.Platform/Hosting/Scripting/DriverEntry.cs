namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>A command's or a probe's reference entry: how it is written and what it does.</summary>
public readonly record struct DriverEntry(string Usage, string Summary)
{
    /// <summary>The first word of the usage.</summary>
    public string Name => NameOf(Usage);

    internal static string NameOf(string usage)
    {
        var blank = usage.IndexOf(' ');
        return blank < 0 ? usage : usage[..blank];
    }
}
