/*
 * Pins the order in which Resolve picks the folder for saved data: the option, then
 * ZENTARRA_DATA_DIR, then the usual folder of the given system. The variables come from a lookup
 * function over a dictionary and the system is an argument, so a case can set them without
 * touching the environment of the test process.
 */
using Zentarra.Platform.Storage;
using static Zentarra.Platform.Storage.DataDirectory;

namespace Zentarra.Platform.Tests.Storage;

public sealed class DataDirectoryTests
{
    /// <summary>
    /// An empty string counts as not given, and a relative XDG_DATA_HOME is passed over for the
    /// folder under HOME. The option and ZENTARRA_DATA_DIR are taken as they stand, but the XDG
    /// folder gets a subfolder: "/xdg" becomes "/xdg/zentarra".
    /// </summary>
    public static TheoryData<string?, string?, string?, string> Cases => new()
    {
        // --data-dir, ZENTARRA_DATA_DIR, XDG_DATA_HOME → expected
        { "/args/dir", "/env/dir", "/xdg", "/args/dir" },
        { null, "/env/dir", "/xdg", "/env/dir" },
        { "", "/env/dir", "/xdg", "/env/dir" },
        { null, null, "/xdg", "/xdg/zentarra" },
        { null, "", "/xdg", "/xdg/zentarra" },
        { null, null, null, "/home/player/.local/share/zentarra" },
        { null, null, "relative/xdg", "/home/player/.local/share/zentarra" },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Resolves_in_order_of_precedence(string? argument, string? dataDirVariable, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["ZENTARRA_DATA_DIR"] = dataDirVariable,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["HOME"] = "/home/player",
        };
        // The lookup gives null for a variable stored as null and for a name not in the dictionary
        // alike.
        Assert.Equal(expected, Resolve(argument, name => environment.GetValueOrDefault(name), HostSystem.Linux));
    }

    /// <summary>
    /// Without APPDATA, Windows falls back to AppData/Roaming under HOME. The last folder is
    /// "Zentarra" with a capital here, unlike on Linux.
    /// </summary>
    public static TheoryData<HostSystem, string?, string> SystemFolders => new()
    {
        // Each system's usual folder when neither the option nor ZENTARRA_DATA_DIR is given;
        // XDG_DATA_HOME (set below) is a Linux convention that the others ignore.
        { HostSystem.Windows, "/users/player/AppData/Roaming", "/users/player/AppData/Roaming/Zentarra" },
        { HostSystem.Windows, null, "/home/player/AppData/Roaming/Zentarra" },
        { HostSystem.MacOS, null, "/home/player/Library/Application Support/Zentarra" },
    };

    [Theory, MemberData(nameof(SystemFolders))]
    public void Each_system_has_its_usual_folder(HostSystem system, string? appData, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["APPDATA"] = appData,
            ["XDG_DATA_HOME"] = "/xdg",
            ["HOME"] = "/home/player",
        };
        Assert.Equal(expected, Resolve(null, name => environment.GetValueOrDefault(name), system));
        // The option and the variable still win on every system.
        Assert.Equal("/args/dir", Resolve("/args/dir", name => environment.GetValueOrDefault(name), system));
    }
}
