/*
 * Turns the command line into one call on a command class and an exit code. Run first tries the
 * forms that skip the parser, then builds the command tree, parses the arguments and lets the
 * action of the chosen command do the work. Each builder method declares its options as objects,
 * and its action closure reads the values back through those same objects. The writers given to
 * Run are passed down to the builders that need them, and file or access errors that escape a
 * command become one line and ExitCodes.Error.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using Zentarra.Platform.Device;
using Zentarra.Desktop.Rendering;
using Zentarra.Game.Play.Levels;
using Zentarra.Game.Play.Levels.Solving;

namespace Zentarra.Desktop.CommandLine;

/// <summary>The `zentarra` command and its sub-commands, with `--help` for each.</summary>
public static class ZentarraCommandLine
{
    /// <summary>
    /// Writers left null fall back to the console, so a caller can pass its own to capture what is
    /// printed. The return value is the process exit code.
    /// </summary>
    public static int Run(string[] args, TextWriter? output = null, TextWriter? error = null)
    {
        output ??= Console.Out;
        error ??= Console.Error;
        try
        {
            // Null means the arguments need the parser; a number is the exit code of a run that
            // has already finished. This path has a try of its own because it returns before the
            // second one is reached, and its file errors need the same one-line wording.
            if (WithoutTheParser(args, error) is { } ran) return ran;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"zentarra: {e.Message}");
            return ExitCodes.Error;
        }
        var root = Build(output, error);
        var parsed = root.Parse(args);
        // Set before Invoke, since the command actions run inside that call. Runs taken by
        // WithoutTheParser never reach this line; `zentarra --verbose` has an argument and so
        // does.
        GameSession.VerboseLog = parsed.GetValue(Verbose);
        try
        {
            if (HelpListing.IsRootHelp(parsed, root)) return HelpListing.Write(parsed, root, output, error);
            if (MisplacedPlayOption(parsed, root) is { } misplaced)
            {
                // Written before a command, the play run's option would be parsed and then dropped without a word.
                error.WriteLine($"zentarra: {misplaced} belongs to the play run; for \"{parsed.CommandResult.Command.Name}\" write it after the command name (zentarra {parsed.CommandResult.Command.Name} {misplaced} ...)");
                return ExitCodes.Error;
            }
            // With the library's exception handler switched off, an exception from an action
            // leaves Invoke and reaches the catch below instead of being printed and turned into
            // an exit code by the library.
            var code = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
            // A usage error (System.CommandLine has said what) is not a failed check: 1 stays for those.
            return parsed.Action is ParseErrorAction ? ExitCodes.Error : code;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Each command words its own files' errors; this catches what slips past them, as one line.
            error.WriteLine($"zentarra: {e.Message}");
            return ExitCodes.Error;
        }
    }

    /// <summary>
    /// The plain play run (`zentarra`, as an icon starts it) and the bench's start-up probe, which
    /// starts as that run does, go straight to the game: building the whole command tree to read no
    /// argument costs some 20–30 ms of the start. Null for every other command line.
    /// </summary>
    private static int? WithoutTheParser(string[] args, TextWriter error)
    {
        // This must give the same run as the root action in Build does when no option is typed: no
        // data folder, no clock, the default time address, and settings taken from the
        // environment. A default changed in one place has to change in the other.
        if (args.Length == 0)
            return PlayCommand.Run(null, null,
                GameSettingsOptions.FromEnvironment(GameApps.Settings(null, Zentarra.Game.GameSettings.DefaultTimeUrl, error), error), error);
        // The pattern matches exactly three arguments. NumberStyles.None takes digits only, so
        // "60" goes to the probe, while "-5", "+5", " 5" or a number too large for an int falls
        // through to the parser.
        if (args is [Bench.Startup.StartupProbe.Command, var frames, var folder]
            && int.TryParse(frames, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count))
            return Bench.Startup.StartupProbe.Run(count, folder);
        return null;
    }

    /// <summary>A play-run option given on the command line while another command runs, or null.</summary>
    private static string? MisplacedPlayOption(ParseResult parsed, RootCommand root)
    {
        // The parser accepts root options in front of a sub-command. For `zentarra --clock +1d
        // solve 5` the command is solve, the loop finds --clock among the root's options, and Run
        // refuses the line by that name. When the root itself runs, its options are where they
        // belong.
        if (parsed.CommandResult.Command == root) return null;
        foreach (var option in root.Options)
        {
            // A recursive option such as --verbose applies to the sub-commands too, so it is valid
            // in front of one.
            if (option.Recursive) continue;
            // Implicit results come from default values. Only an option the person typed counts as
            // misplaced.
            if (parsed.GetResult(option) is { Implicit: false }) return option.Name;
        }
        return null;
    }

    /// <summary>--verbose, on every command: the whole log on the terminal, not only warnings and errors.</summary>
    private static readonly Option<bool> Verbose = new("--verbose")
    {
        Description = "Print every log line on the terminal (standard error), not only warnings and errors; zentarra.log in the data folder always has them all",
        Recursive = true,
    };

    /// <summary>
    /// Has no default value, so GetValue gives null when the option is not typed, and PlayCommand
    /// receives that null and not a path.
    /// </summary>
    private static Option<string?> DataDirOption() => new("--data-dir")
    {
        Description = "Folder for the preferences and the log (default: $ZENTARRA_DATA_DIR, else the system's data folder: $XDG_DATA_HOME/zentarra or ~/.local/share/zentarra on Linux, %APPDATA%\\Zentarra on Windows, ~/Library/Application Support/Zentarra on macOS); one running copy per folder",
        HelpName = "DIR",
    };

    /// <summary>For the commands that must not touch the player's progress unless asked to.</summary>
    private static Option<string?> ToolDataDirOption() => new("--data-dir")
    {
        Description = "Folder for the preferences and the log (default: a fresh temporary folder, named on standard error, so the player's progress is never touched)",
        HelpName = "DIR",
    };

    /// <summary>--clock: the local clock of a play run, so tomorrow's rewards can be tried today.</summary>
    private static Option<ClockSetting?> ClockOption()
    {
        var option = new Option<ClockSetting?>("--clock")
        {
            Description = "Play with the local clock set to a moment (local time, e.g. 2026-12-24T09:00:00) or moved on from now "
                + "(+N with s, m, h or d, e.g. +1d for tomorrow); it runs on from there. Progress is saved as usual: try it with a spare --data-dir",
            HelpName = "YYYY-MM-DDTHH:MM:SS|+N[s|m|h|d]",
            CustomParser = result =>
            {
                // The token list can be empty, so the empty string stands in and TryParse decides
                // what to say about it.
                var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                if (ClockSetting.TryParse(text, out var setting, out var problem)) return setting;
                // AddError makes the parse fail, so Run ends with ExitCodes.Error and the play run
                // does not start. The null returned next is only a filler here; in a good parse,
                // null means that --clock was not given.
                result.AddError($"--clock: {problem}");
                return null;
            },
        };
        return option;
    }

    /// <summary>--time-url: the web server whose "date" header the network time check reads.</summary>
    private static Option<string?> TimeUrlOption(string defaultText) => new("--time-url")
    {
        Description = $"Web address (http or https) whose \"date\" response header the home screen's network time check reads (default: ${Zentarra.Game.GameSettings.TimeUrlVariable}, else {defaultText})",
        HelpName = "URL",
        Validators =
        {
            result =>
            {
                var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                // Used only as a check, so a bad address is a usage error before any command
                // starts. The resolved value is dropped, and the text as typed goes to
                // GameApps.Settings when the action runs.
                if (!Zentarra.Game.GameSettings.TryResolveTimeUrl(text, null, null, out _, out var problem)) result.AddError($"--time-url: {problem}");
            },
        },
    };

    /// <summary>
    /// Wires up the whole tree but runs nothing: the lambdas given to SetAction run later, inside
    /// Invoke. An option must be both added to its command and read through the same object. A
    /// second call to a factory such as DataDirOption would make a different option that the parser
    /// never filled.
    /// </summary>
    private static RootCommand Build(TextWriter output, TextWriter error)
    {
        var rootDataDir = DataDirOption();
        var clock = ClockOption();
        var timeUrl = TimeUrlOption(Zentarra.Game.GameSettings.DefaultTimeUrl);
        var root = new RootCommand("Zentarra: aim, fire a volley of balls and break the numbered bricks before they reach the bottom.")
        {
            rootDataDir, clock, timeUrl, Verbose,
        };
        // One GameSettingsOptions per command: the object that adds its options to a command is
        // also the one that reads them from the parse result. Drive and Shoot follow the same
        // pattern.
        var rootSettings = new GameSettingsOptions();
        rootSettings.AddTo(root);
        root.SetAction(r => PlayCommand.Run(r.GetValue(rootDataDir), r.GetValue(clock),
            rootSettings.Read(r, GameApps.Settings(r.GetValue(timeUrl), Zentarra.Game.GameSettings.DefaultTimeUrl, error), error), error));

        // Kept in a variable because DriveReferenceHelp needs this very command at the end, once
        // the tree is complete.
        var drive = Drive(output, error);
        root.Add(drive);
        root.Add(Shoot(output, error));
        root.Add(CheckLevels(output, error));
        root.Add(GenerateLevels(output, error));
        root.Add(Solve(output, error));
        root.Add(LevelReport(output, error));
        root.Add(ArtSheet());
        root.Add(IconsCommand.Create(output, error));
        root.Add(Bench.BenchCommands.Bench());
        root.Add(Bench.BenchCommands.Probe());
        root.Add(Bench.BenchCommands.DrawProbe());
        DriveReferenceHelp.AddTo(root, drive, output);
        return root;
    }

    /// <summary>
    /// Takes the temporary-folder form of --data-dir, so a script leaves the player's progress
    /// alone unless a folder is named.
    /// </summary>
    private static Command Drive(TextWriter output, TextWriter error)
    {
        var script = new Argument<string>("SCRIPT") { Description = "The script file: one command per line, '#' starts a comment" };
        var window = new Option<bool>("--window") { Description = "Run in the window (needed for `shot`) instead of headless" };
        var dataDir = ToolDataDirOption();
        var timeUrl = TimeUrlOption("none: scripts ask no server");
        var command = new Command("drive", "Run a scripted session and check what it expects; exit code 0 when nothing failed, 1 on failures, 2 on an error")
        {
            script, window, dataDir, timeUrl,
        };
        var settings = new GameSettingsOptions();
        settings.AddTo(command);
        // The default address passed here is null, where the play run passes DefaultTimeUrl, so a
        // script asks a server only when an address is configured. SCRIPT is a required argument:
        // without it the parse fails before this lambda runs, which is why the null-forgiving mark
        // holds.
        command.SetAction(r => DriveCommand.Run(r.GetValue(script)!, r.GetValue(window), r.GetValue(dataDir),
            settings.Read(r, GameApps.Settings(r.GetValue(timeUrl), null, error), error), output, error));
        return command;
    }

    /// <summary>
    /// Unlike the play run and drive, this command has no --time-url, and its settings options are
    /// read on top of GameSettings.None. The limits on --frames and the .png ending are checked in
    /// ShootCommand.Run, not by the parser.
    /// </summary>
    private static Command Shoot(TextWriter output, TextWriter error)
    {
        var scene = new Argument<string>("SCENE") { Description = "Scene name (e.g. PlayScene) or # and a build index (e.g. #3)" };
        var file = new Argument<string>("FILE") { Description = "The PNG file to write" };
        var frames = new Option<int>("--frames")
        {
            Description = "Frames to run before the screenshot",
            DefaultValueFactory = _ => ShootCommand.DefaultFrames,
            HelpName = "N",
        };
        // Nullable, so that "no seed given" stays distinct from seed 0. ShootCommand hands the
        // value to the host options unchanged.
        var seed = new Option<int?>("--seed") { Description = "Seed of the game's random source, for the same picture every time", HelpName = "S" };
        var dataDir = ToolDataDirOption();
        var command = new Command("shoot", "Load a scene in the window, run it for a while and save a PNG screenshot")
        {
            scene, file, frames, seed, dataDir,
        };
        var settings = new GameSettingsOptions();
        settings.AddTo(command);
        command.SetAction(r => ShootCommand.Run(r.GetValue(scene)!, r.GetValue(file)!, r.GetValue(frames), r.GetValue(seed), r.GetValue(dataDir), settings.Read(r, Zentarra.Game.GameSettings.None, error), output, error));
        return command;
    }

    private static Command CheckLevels(TextWriter output, TextWriter error)
    {
        // With ZeroOrOne the folder may be left out; LevelCommands.Check then receives null.
        var dir = new Argument<string?>("DIR")
        {
            Description = "Folder of Level<N>.txt files (default: the levels shipped with the game)",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("check-levels", "Check every level text in a folder and report the problems") { dir };
        command.SetAction(r => LevelCommands.Check(r.GetValue(dir), output, error));
        return command;
    }

    private static Command GenerateLevels(TextWriter output, TextWriter error)
    {
        var dir = new Argument<string>("DIR") { Description = "Folder to write Level1.txt … Level250.txt into" };
        var seed = new Option<int>("--seed")
        {
            Description = "Seed of the level layouts",
            DefaultValueFactory = _ => LevelGenerator.ShippedSeed,
            HelpName = "S",
        };
        var command = new Command("generate-levels", "Write the game's level texts from a seed") { dir, seed };
        command.SetAction(r => LevelCommands.Generate(r.GetValue(dir)!, r.GetValue(seed), output, error));
        return command;
    }

    private static Command Solve(TextWriter output, TextWriter error)
    {
        var level = new Argument<int>("N")
        {
            Description = $"The level to play, 1 to {LevelGenerator.LevelCount}",
            CustomParser = result =>
            {
                // An empty token list is read as empty text, which fails the number test below and
                // gets the same message as any other bad value.
                var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                // Only plain digits within the range pass: "1" is taken, while "0", "-3", "+3" and
                // "abc" are refused. The upper limit follows LevelGenerator.LevelCount, as do the
                // description and the message.
                if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
                    && n is >= 1 and <= LevelGenerator.LevelCount) return n;
                result.AddError($"N must be a level number from 1 to {LevelGenerator.LevelCount} (got \"{text}\")");
                // A filler that no game sees: the error just added stops the solve action from
                // running.
                return 0;
            },
        };
        // The parser accepts any whole number here; SolveCommands.Solve is what refuses a value
        // below 1.
        var attempts = new Option<int>("--attempts") { Description = "Games to play with different seeds; the best is reported", DefaultValueFactory = _ => 1, HelpName = "K" };
        var seed = new Option<int>("--seed") { Description = "Seed of the first game", DefaultValueFactory = _ => Solver.DefaultSeed, HelpName = "S" };
        var file = new Option<string?>("--level-file") { Description = "Play this level text instead of the shipped one", HelpName = "FILE" };
        var trace = new Option<bool>("--trace") { Description = "Write every aim and the board the bot saw to standard error" };
        var command = new Command("solve", "The bot plays a level headless on the real game and reports one JSON line; exit code 0 when won, 1 when lost. Touches no data folder: its preferences live in memory")
        {
            level, attempts, seed, file, trace,
        };
        // With --trace the aims go to the error writer, so the output writer still carries just
        // the JSON line and can be read by another program.
        command.SetAction(r => SolveCommands.Solve(r.GetValue(level), r.GetValue(attempts), r.GetValue(seed), r.GetValue(file), r.GetValue(trace), output, error));
        return command;
    }

    private static Command LevelReport(TextWriter output, TextWriter error)
    {
        // The default is a relative path, so the report lands under the folder the command is
        // started from.
        var outFile = new Option<string>("--out") { Description = "The report to write", DefaultValueFactory = _ => Path.Combine("docs", "levels.md"), HelpName = "FILE" };
        var dir = new Option<string?>("--levels") { Description = "Folder of Level<N>.txt files (default: the shipped levels)", HelpName = "DIR" };
        var attempts = new Option<int>("--attempts") { Description = "Games per level", DefaultValueFactory = _ => 3, HelpName = "K" };
        var seed = new Option<int>("--seed") { Description = "Seed of each level's first game", DefaultValueFactory = _ => Solver.DefaultSeed, HelpName = "S" };
        // Defaults to one worker per logical processor. Report raises anything below 1 to 1, so
        // `--jobs 0` solves the levels one after another.
        var jobs = new Option<int>("--jobs") { Description = "Levels solved at once, each game on a host of its own in this process", DefaultValueFactory = _ => Environment.ProcessorCount, HelpName = "J" };
        var command = new Command("level-report", "Solve every level with the bot and write the level report; exit code 0 when every level is won")
        {
            outFile, dir, attempts, seed, jobs,
        };
        command.SetAction(r => SolveCommands.Report(r.GetValue(outFile)!, r.GetValue(dir), r.GetValue(attempts), r.GetValue(seed), r.GetValue(jobs), output, error));
        return command;
    }

    /// <summary>A contact sheet of every sprite, for reviewing the art.</summary>
    private static Command ArtSheet()
    {
        var file = new Argument<string>("FILE") { Description = "The PNG file to write" };
        var command = new Command("art-sheet", "Save a contact sheet of every sprite") { file };
        // Hidden leaves the command out of the help listing, but it still runs when typed.
        command.Hidden = true;
        // Render gives no result to judge, so coming back at all counts as success. An IO or
        // access exception from it is turned into ExitCodes.Error by Run.
        command.SetAction(r => { SpriteSheetPreview.Render(r.GetValue(file)!); return 0; });
        return command;
    }
}
