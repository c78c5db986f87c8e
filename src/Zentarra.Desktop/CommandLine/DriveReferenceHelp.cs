/*
 * Wraps the standard help action so that the drive command's help is followed by the driver
 * reference. AddTo swaps the action on the root's help option, and Invoke then runs for help on
 * other commands too, adding text only for drive.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using Zentarra.Platform.Hosting.Scripting;

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra drive --help` ends with the reference of every script command and probe.</summary>
internal sealed class DriveReferenceHelp : SynchronousCommandLineAction
{
    private readonly SynchronousCommandLineAction usual;
    private readonly Command drive;
    private readonly TextWriter output;

    private DriveReferenceHelp(SynchronousCommandLineAction usual, Command drive, TextWriter output)
    {
        this.usual = usual;
        this.drive = drive;
        this.output = output;
    }

    /// <summary>The engine's commands and the game's own, as the driver registers them.</summary>
    public static DriverReference Reference() => new(Zentarra.Game.GameDriverExtensions.Register);

    public static void AddTo(RootCommand root, Command drive, TextWriter output)
    {
        // The help option belongs to the root and serves its subcommands, so it is replaced there.
        // A second call changes nothing, since the new action is not a HelpAction.
        foreach (var option in root.Options)
            if (option is HelpOption { Action: HelpAction help } helpOption)
                helpOption.Action = new DriveReferenceHelp(help, drive, output);
    }

    public override int Invoke(ParseResult parseResult)
    {
        var exit = usual.Invoke(parseResult);
        if (parseResult.CommandResult.Command != drive) return exit;
        // Follows the output set for this invocation, so the reference lands in the same place as
        // the usual help, for instance a buffer.
        var writer = parseResult.InvocationConfiguration.Output ?? output;
        writer.WriteLine();
        Reference().Write(writer);
        writer.WriteLine();
        writer.WriteLine("  More in docs/driver.md.");
        return exit;
    }
}
