/*
 * Turns each .zs file in the tests/Scripts folder into a test case of its own. Scripts lists the
 * file names, and Script_passes runs one of them through a ScriptDriver with an in-memory store
 * and a fixed seed, so runs repeat alike and leave no saved preferences.
 */
using Zentarra.Game;
using Zentarra.Platform.Hosting.Scripting;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Scripts;

/// <summary>The scripts under tests/Scripts run through the driver on the real game, headless.</summary>
public sealed class DriverScriptTests
{
    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        // Sorted ordinally because the file system promises no order.
        foreach (var file in Directory.GetFiles(ScriptFolder, "*.zs").OrderBy(f => f, StringComparer.Ordinal))
            data.Add(Path.GetFileName(file));
        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_passes(string name)
    {
        var output = new StringWriter();
        using var driver = new ScriptDriver(ZentarraGame.CreateApp(), new MemoryPreferenceStore(),
            new DriverOptions { Output = output, ScriptDirectory = ScriptFolder, Seed = 1 });
        // Registered before Run, so the game's additions are in place when the script starts.
        GameDriverExtensions.Register(driver);
        var exit = driver.Run(File.ReadAllText(Path.Combine(ScriptFolder, name)), name);
        Assert.True(exit == ScriptDriver.ExitPassed, output.ToString());
    }

    private static string ScriptFolder
    {
        get
        {
            // Climbs from the test binaries' folder to the first ancestor holding tests/Scripts.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "tests", "Scripts");
                if (Directory.Exists(candidate)) return candidate;
            }
            throw new DirectoryNotFoundException("tests/Scripts was not found above the test folder.");
        }
    }
}
