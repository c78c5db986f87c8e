/*
 * Starts a separate process that commits numbered frames to a preference database, kills it in
 * mid-stream and opens the file to see that the stored frame is whole. RunWriterAndKill follows
 * the frame numbers the writer prints and returns the last one read, which the test takes as the
 * least the file must hold. The rounds share one database, so a later writer starts on what the
 * kill before it left.
 */
using System.Diagnostics;
using Zentarra.Platform.Storage;
using Zentarra.PreferenceCrashWriter;

namespace Zentarra.Platform.Tests.Storage;

public sealed class CrashDurabilityTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void A_process_killed_while_committing_leaves_every_committed_frame_whole()
    {
        var dbPath = folder.File("prefs.db");
        var lastPrinted = 0;
        for (var round = 0; round < 3; round++)
        {
            // Each round kills the writer at a different point in its stream of commits.
            lastPrinted = RunWriterAndKill(dbPath, killAfterFrame: 20 + round * 17);

            using var store = new SqlitePreferenceStore(dbPath);
            var frame = store.GetInt("frame");
            // Printed means committed; the writer may have committed more frames before the kill landed.
            Assert.True(frame >= lastPrinted, $"frame {frame} in the file, {lastPrinted} printed");
            // A half-written commit would show as a key that still holds another frame's number.
            for (var i = 0; i < CrashFrame.KeyCount; i++) Assert.Equal(frame, store.GetInt($"k{i}"));
            Assert.Equal(CrashFrame.Text(frame), store.GetString("text"));
        }
    }

    private static int RunWriterAndKill(string dbPath, int killAfterFrame)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Zentarra.PreferenceCrashWriter.dll");
        var start = new ProcessStartInfo(DotnetHost(), [writer, dbPath])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        var frame = 0;
        try
        {
            while (frame < killAfterFrame)
            {
                // ReadLine gives null once the writer has closed its output, so an early exit
                // fails the test with the last frame seen.
                var line = process.StandardOutput.ReadLine()
                    ?? throw new Xunit.Sdk.XunitException($"writer ended early after frame {frame}");
                frame = int.Parse(line);
            }
        }
        finally
        {
            process.Kill(); // SIGKILL: no chance to finish the frame in progress
            // The kill is only a request; waiting makes sure the writer is gone before the caller
            // opens its file.
            process.WaitForExit();
        }
        return frame;
    }

    private static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        // When the tests run under another executable than dotnet, the bare name leaves the search
        // to the PATH.
        return current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet" ? current : "dotnet";
    }

    public void Dispose() => folder.Dispose();
}
