/*
 * Runs the program as separate processes and checks what each does with its data folder: the lock
 * on it, the choice of one when none is named, and a disk without space. The tests write small
 * driver scripts into a temporary folder, start runs on them, then judge by exit code, printed
 * text and the preference store read back from disk. That folder is made anew for each test and
 * deleted by Dispose, so stores and processes using it must be closed by then.
 */
using System.Diagnostics;
using Zentarra.Platform.Storage;
using Zentarra.Platform.Tests;

namespace Zentarra.Desktop.Tests.CommandLine;

/// <summary>Whose data folder a run uses, and that only one run uses it at a time.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zentarra-data-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Script(string name, string text)
    {
        var path = Path.Join(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_one_is_gone()
    {
        var data = Path.Join(folder, "data");
        var first = ZentarraProcess.StartInfo("drive", Script("long.zs", "load PlayScene\nwait 3600\n"), "--data-dir", data);
        using var running = Process.Start(first)!;
        try
        {
            // The first copy owns the folder once it logs there.
            var log = Path.Join(data, "zentarra.log");
            // Waits up to 600 × 100 ms = 60 s for a log that exists and is not empty; starting the
            // second copy sooner could let it take the folder first. The loop also ends when the
            // time is up, and the next line then tells only whether the process died.
            for (var i = 0; i < 600 && !(File.Exists(log) && new FileInfo(log).Length > 0); i++) Thread.Sleep(100);
            Assert.False(running.HasExited, "the first copy ended early");

            var (code, _, error) = ZentarraProcess.Run("drive", Script("short.zs", "prefs-int Coin 99\nload PlayScene\n"), "--data-dir", data);
            Assert.Equal(3, code);
            Assert.Contains($"Zentarra is already running with the data folder \"{data}\"", error);
        }
        finally
        {
            // Also done when a check above fails, as the script would otherwise wait on and hold
            // the folder that Dispose deletes.
            running.Kill(); // SIGKILL: the lock must go with the process, leaving nothing stale
            running.WaitForExit();
        }

        // The same script that was refused before, so exit 0 and the stored 99 show that the
        // folder can be used again.
        var (after, output, _) = ZentarraProcess.Run("drive", Path.Join(folder, "short.zs"), "--data-dir", data);
        Assert.True(after == 0, output);
        using var store = new SqlitePreferenceStore(Path.Join(data, "prefs.db"));
        Assert.Equal(99, store.GetInt("Coin"));
    }

    [Fact]
    public void A_script_without_a_data_folder_never_touches_the_players_save()
    {
        var player = Path.Join(folder, "xdg", "zentarra");
        // A save with Level 40 where the run would find the player's, closed before the run
        // starts. The script sets Level to 1, so any write to this save would show.
        using (var save = new SqlitePreferenceStore(Path.Join(Directory.CreateDirectory(player).FullName, "prefs.db")))
            save.SetInt("Level", 40);
        var start = ZentarraProcess.StartInfo("drive", Script("reset.zs", "prefs-int Level 1\nload PlayScene\nframes 2\n"));
        // Both variables point into the test folder, which keeps the real save of whoever runs the
        // tests out of reach; the program's own variable is removed because it could name a folder
        // too.
        start.Environment["XDG_DATA_HOME"] = Path.Join(folder, "xdg");
        start.Environment["HOME"] = folder;
        start.Environment.Remove(DataDirectory.EnvironmentVariable);

        var (code, output, error) = ZentarraProcess.Run(start);

        Assert.True(code == 0, output + error);
        using (var save = new SqlitePreferenceStore(Path.Join(player, "prefs.db")))
            Assert.Equal(40, save.GetInt("Level"));
        var named = error.Split('\n').Single(l => l.StartsWith("Data folder: "));
        // Cuts the path out from between the 13 characters of the prefix and the remark in
        // brackets. Without that remark IndexOf gives -1 and the slice throws, which fails the
        // test as well.
        var used = named["Data folder: ".Length..named.IndexOf(" (a fresh temporary one", StringComparison.Ordinal)];
        Assert.StartsWith(Path.GetTempPath(), used);
        Assert.True(File.Exists(Path.Join(used, "prefs.db")), "the run saved into the folder it named");
        // The run made this folder itself, outside the one that Dispose deletes.
        Directory.Delete(used, recursive: true);
    }

    [DiskFact]
    public void A_run_on_a_full_disk_plays_on_and_exits_0_when_its_checks_pass()
    {
        using var disk = SmallDisk.Mount(2048);
        var script = Script("play.zs", "prefs-int Demo 2\nload PlayScene\nframes 30\nprefs-int Coin 7\nframes 5\nexpect-scene PlayScene\n");
        Assert.Equal(0, ZentarraProcess.Run("drive", script, "--data-dir", disk.Path).ExitCode); // the save and the log exist
        // The log's last block full too, so the next line needs space the disk no longer has.
        using (var log = File.OpenWrite(Path.Join(disk.Path, "zentarra.log"))) log.SetLength(4096);
        // Comes last, because the first run and the lengthened log still need space.
        disk.Fill();

        var (code, output, error) = ZentarraProcess.Run("drive", script, "--data-dir", disk.Path);

        Assert.True(code == 0, $"exit {code}: {output}{error}");
        // The script's single check is expect-scene; the failed writes must not be counted as
        // failed checks.
        Assert.Contains("1 passed, 0 failed", output);
        Assert.Contains($"Log file \"{disk.Path}/zentarra.log\" cannot be written (", error);
    }
}
