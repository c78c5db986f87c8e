using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Zentarra.Platform.Physics;

/// <summary>
/// Steps a library world with its continuous pass on or off. The library keeps that switch in one
/// process-wide setting, and hosts run side by side on other threads, so the switch stays off for
/// everyone and a step that needs it on takes it alone: off-steps share the gate, on-steps hold it
/// by themselves and turn the switch off again before they let go.
/// </summary>
internal static class ContinuousStepGate
{
    private static readonly ReaderWriterLockSlim gate = new();

    static ContinuousStepGate() => Settings.ContinuousPhysics = false;

    public static void Step(World world, float dt, bool continuous)
    {
        if (!continuous)
        {
            gate.EnterReadLock();
            try { world.Step(dt); }
            finally { gate.ExitReadLock(); }
            return;
        }
        gate.EnterWriteLock();
        try
        {
            Settings.ContinuousPhysics = true;
            world.Step(dt);
        }
        finally
        {
            Settings.ContinuousPhysics = false;
            gate.ExitWriteLock();
        }
    }
}
