using Zentarra.Desktop.Bench.Headless;

namespace Zentarra.Desktop.Bench;

/// <summary>
/// `zentarra bench [--json] [--quick]`: measures the real game code and prints one result per line.
/// Window measures need a display (under CI: xvfb-run -a zentarra bench).
/// </summary>
public static class BenchCommand
{
    public static int Run(string[] args)
    {
        var settings = new BenchSettings(Json: args.Contains("--json"), Quick: args.Contains("--quick"));
        var output = new ResultWriter(Console.Out, settings.Json);

        foreach (var balls in settings.BallCounts)
        {
            using var field = PlayField.Open(balls);
            var bare = BarePhysicsWorld.MirrorOf(field.Host.Physics);
            var step = PlayStepMeasure.Run(field, balls, settings);
            var physics = BarePhysicsMeasure.Run(bare, settings);
            output.Write(PlayStepResults.Step(step));
            output.Write(PlayStepResults.OverPhysics(step, physics.MedianMs, physics.AllocBytesPerStep));
        }
        return 0;
    }
}
