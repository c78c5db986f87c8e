using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Storage;

public sealed class DataDirectoryTests
{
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
        Assert.Equal(expected, DataDirectory.Resolve(argument, name => environment.GetValueOrDefault(name)));
    }
}
