using System.CommandLine;
using System.CommandLine.Help;
using System.Text.RegularExpressions;

namespace Zentarra.Desktop.CommandLine;

/// <summary>
/// `zentarra --help`: the usual help, except that the command list marks an optional argument as
/// optional (`check-levels [<DIR>]`); the library writes every argument there as if it were required.
/// </summary>
internal static partial class HelpListing
{
    public static bool IsRootHelp(ParseResult parsed, RootCommand root) =>
        parsed.CommandResult.Command == root && root.Options.OfType<HelpOption>().Any(o => parsed.GetResult(o) is not null);

    public static int Write(ParseResult parsed, RootCommand root, TextWriter output, TextWriter error)
    {
        var buffer = new StringWriter();
        var code = parsed.Invoke(new InvocationConfiguration { Output = buffer, Error = error, EnableDefaultExceptionHandler = false });
        output.Write(MarkOptionalArguments(buffer.ToString(), root));
        return code;
    }

    /// <summary>Rewrites each command row "name &lt;ARG&gt;" whose argument may be left out as "name [&lt;ARG&gt;]", keeping the columns.</summary>
    public static string MarkOptionalArguments(string help, Command root)
    {
        foreach (var command in root.Subcommands)
        {
            if (command.Arguments.Count != 1 || command.Arguments[0].Arity.MinimumNumberOfValues != 0) continue;
            var label = $"{command.Name} <{command.Arguments[0].HelpName ?? command.Arguments[0].Name}>";
            // The description column starts at least two spaces on: the two brackets take two of them.
            help = Regex.Replace(help, $@"(?m)^(\s+){Regex.Escape(label)}(   +)", m =>
                m.Groups[1].Value + $"{command.Name} [<{command.Arguments[0].HelpName ?? command.Arguments[0].Name}>]" + m.Groups[2].Value[2..]);
        }
        return help;
    }
}
