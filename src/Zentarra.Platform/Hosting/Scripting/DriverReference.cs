/*
 * Collects usage and summary texts through the same registration calls a running driver receives,
 * then prints them as plain help text. The constructor fills two lists, one for commands and one
 * for probes, and Write prints them between fixed paragraphs about script syntax, object paths and
 * time. Entries and Paragraph both lay out their text through Wrap, so a printed line stays within
 * Width unless a single word or usage is longer. Registration order is print order.
 */
namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// The reference of every command and probe a script can use, gathered from the same registrations
/// the driver runs, so a new command cannot be missing from it. <see cref="Write"/> prints it for
/// `zentarra drive --help`; docs/driver.md says the same at more length.
/// </summary>
public sealed class DriverReference : IDriverRegistry
{
    private readonly List<DriverEntry> commands = new();
    private readonly List<DriverEntry> probes = new();

    /// <summary>The engine's commands, then whatever <paramref name="addMore"/> registers (the game's own).</summary>
    public DriverReference(Action<IDriverRegistry>? addMore = null)
    {
        // The built-ins go first so that an entry from addMore with the same name replaces the
        // engine's, as a later registration does in ScriptDriver.
        DriverCommands.RegisterBuiltIns(this);
        addMore?.Invoke(this);
    }

    public IReadOnlyList<DriverEntry> Commands => commands;
    public IReadOnlyList<DriverEntry> Probes => probes;

    /// <summary>
    /// The delegate is dropped: nothing here runs a command, so a reference needs no game or host.
    /// </summary>
    public void AddCommand(string usage, string summary, Action<DriverContext, IReadOnlyList<string>> run) => Put(commands, new DriverEntry(usage, summary));

    public void AddProbe(string name, string summary, Func<DriverContext, bool> holds) => Put(probes, new DriverEntry(name, summary));

    private static void Put(List<DriverEntry> into, DriverEntry entry)
    {
        // A repeated name overwrites its entry in place, so the replacement keeps the earlier
        // position in the printed list.
        var at = into.FindIndex(e => e.Name == entry.Name);
        if (at >= 0) into[at] = entry;
        else into.Add(entry);
    }

    /// <summary>The reference as plain text, wrapped for a terminal.</summary>
    public void Write(TextWriter output)
    {
        output.WriteLine("Script:");
        Paragraph(output, "One command a line. Words are split at blanks; double quotes keep blanks inside one word "
            + "(click \"Main Camera\"/Lens) and are dropped. A line whose first non-blank character is # is a comment; "
            + "# elsewhere is part of a word (load #3, Board/#0). Texts at the end of a line (expect-text, expect-log, "
            + "prefs-text) are taken as written, inner blanks included.");
        output.WriteLine();
        output.WriteLine("Commands:");
        Entries(output, commands);
        output.WriteLine();
        output.WriteLine("Probes (until PROBE):");
        Entries(output, probes);
        output.WriteLine();
        output.WriteLine("Points and objects:");
        // The numbers in this paragraph are plain text, not computed, so they must be edited by
        // hand if the view or canvas changes. By its formula, canvas point (360, 640) is world (0,
        // 0).
        Paragraph(output, "X Y are world units through the main camera: in the game's scenes the view is 14.4 wide and 25.6 high, x from -7.2 (left) "
            + "to 7.2, y from -12.8 (bottom) to 12.8, (0, 0) its centre. One world unit is 50 units of the 720 x 1280 "
            + "interface canvas, so a canvas point (cx, cy) is at world (cx / 50 - 7.2, cy / 50 - 12.8).");
        Paragraph(output, "PATH names an object: a bare name is the one object of that name (shown or hidden); A/B/C starts at "
            + "an object named A anywhere in the tree (PowerBar/Hammer_Btn/Count) and walks its children by name; #N is the child (or, "
            + "first, the root) at index N. A path that fits no object or several is an error. `dump` prints the "
            + "object tree as JSON with every name, and `dump PATH` the part under one object.");
        Paragraph(output, "Seconds are unscaled real seconds, so a paused game still ends a wait. Failed expectations print "
            + "\"FAIL line N: expected ..., found ...\" and the run goes on; errors stop it.");
    }

    private const int Width = 100;
    private const int UsageColumn = 30;

    private static void Entries(TextWriter output, IReadOnlyList<DriverEntry> entries)
    {
        foreach (var entry in entries)
        {
            var head = "  " + entry.Usage;
            var lines = Wrap(entry.Summary, Width - UsageColumn);
            // A usage of more than 26 characters leaves no two-blank gap before the summary
            // column, so it gets a line of its own. "until-active PATH [SECONDS]" has 27: 2 + 27 +
            // 2 = 31, over 30.
            if (head.Length + 2 > UsageColumn)
            {
                output.WriteLine(head);
                head = "";
            }
            // Only the first line carries the usage; later ones are padded with blanks to keep the
            // summary in its column.
            for (var i = 0; i < lines.Count; i++)
                output.WriteLine((i == 0 ? head : "").PadRight(UsageColumn) + lines[i]);
        }
    }

    private static void Paragraph(TextWriter output, string text)
    {
        foreach (var line in Wrap(text, Width - 2)) output.WriteLine("  " + line);
    }

    private static List<string> Wrap(string text, int width)
    {
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The joining blank counts: at width 70, a line of 66 cannot take a 4-letter word (66
            // + 1 + 4 = 71). A word longer than the width is kept whole on its own line, and the
            // first test avoids an empty line before it.
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        // Empty text still gives one empty line; without it, Entries would print no usage for an
        // entry with an empty summary.
        if (line.Length > 0 || lines.Count == 0) lines.Add(line.ToString());
        return lines;
    }
}
