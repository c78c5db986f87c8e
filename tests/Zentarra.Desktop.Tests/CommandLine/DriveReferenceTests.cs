/*
 * Keeps the two written lists of driver commands in step with the driver. The entries of
 * DriveReferenceHelp are the measure, and the usage of each must stand both in the printed help
 * and in docs/driver.md, which is found by walking up to the repository's root.
 */
using System.Text.RegularExpressions;
using Zentarra.Desktop.CommandLine;

namespace Zentarra.Desktop.Tests.CommandLine;

public sealed class DriveReferenceTests
{
    [Fact]
    public void Drive_help_and_the_driver_document_list_every_command_and_probe_the_driver_has()
    {
        var reference = DriveReferenceHelp.Reference();
        var output = new StringWriter();
        Assert.Equal(0, ZentarraCommandLine.Run(["drive", "--help"], output, new StringWriter()));
        var help = output.ToString();
        var document = File.ReadAllText(Path.Combine(RepositoryRoot(), "docs", "driver.md"));

        var entries = reference.Commands.Concat(reference.Probes).ToList();
        // Three known names, since the loop below would pass without checking anything if the
        // reference came back empty.
        Assert.Contains(entries, e => e.Name == "drag");
        Assert.Contains(entries, e => e.Name == "aim");
        Assert.Contains(entries, e => e.Name == "turn-idle");
        foreach (var entry in entries)
        {
            // The usage must open a line after two spaces and be followed by a space or the line's
            // end, so "aim" is not found in a longer word such as "aimed".
            Assert.Matches("(?m)^  " + Regex.Escape(entry.Usage) + "( |\r?$)", help);
            // In the document's tables each entry is a row that starts with its usage in backticks (pipes escaped).
            Assert.Contains("| `" + entry.Usage.Replace("|", "\\|") + "` |", document);
        }
    }

    private static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries until one holds Zentarra.slnx; above the
        // drive's root Parent is null, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Zentarra.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
