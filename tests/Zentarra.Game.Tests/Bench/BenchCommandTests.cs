/*
 * Starts the built game as a child process with the quick bench arguments, collects its standard
 * output and checks each line as a JSON object. The sequence of measures is compared first,
 * because the later checks pick results by name or by position in that list.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Zentarra.Game.Tests.Bench;

/// <summary>The quick bench runs in its own process and prints one well-formed JSON result per line.</summary>
public sealed class BenchCommandTests
{
    [Fact]
    public void Quick_json_run_prints_every_measure_as_one_object_per_line()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "zentarra.dll"));
        foreach (var a in new[] { "bench", "--quick", "--json" }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = "";           // window measures report themselves skipped
        start.Environment["WAYLAND_DISPLAY"] = "";
        using var bench = Process.Start(start)!;
        // Output is read to its end before waiting for the exit; waiting first could hang once the
        // child fills the pipe.
        var lines = bench.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        bench.WaitForExit();

        Assert.Equal(0, bench.ExitCode);
        var results = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(
            ["play-step", "engine-over-physics", "play-step", "engine-over-physics", "play-step", "engine-over-physics", "play-step", "play-step-speed-up", "solve-process",
             "draw-over-raylib", "draw-over-raylib", "startup", "startup-phases", "peak-memory"],
            results.Select(r => r.GetProperty("measure").GetString()));

        // The prefix also matches play-step-speed-up, which is why five ball counts are expected
        // and the last one repeats 500.
        var steps = results.Where(r => r.GetProperty("measure").GetString()!.StartsWith("play-step")).ToList();
        Assert.Equal([50, 200, 500, 1000, 500], steps.Select(r => r.GetProperty("balls").GetInt32()));
        foreach (var step in steps)
        {
            Assert.Equal(132, step.GetProperty("bricks").GetInt32());
            foreach (var field in new[] { "median_ms", "p99_ms", "alloc_bytes_per_frame" })
                Assert.True(step.GetProperty(field).GetDouble() >= 0, field);
            Assert.True(step.GetProperty("met_alloc").GetBoolean(), $"allocation at {step.GetProperty("balls")} balls");
        }
        foreach (var ratio in results.Where(r => r.GetProperty("measure").GetString() == "engine-over-physics"))
            Assert.True(ratio.GetProperty("ratio").GetDouble() > 0);
        var solve = results.Single(r => r.GetProperty("measure").GetString() == "solve-process");
        Assert.True(solve.GetProperty("median_ms").GetDouble() > 0 && solve.GetProperty("floor_ms").GetDouble() > 0);
        // The first nine results need no window. The five after them, from draw-over-raylib to
        // peak-memory, must carry a skipped field because both display variables were emptied.
        Assert.All(results.Skip(9), r => Assert.True(r.TryGetProperty("skipped", out _)));
    }
}
