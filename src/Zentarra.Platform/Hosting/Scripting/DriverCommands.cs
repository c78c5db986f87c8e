namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>The engine's own commands, in the order the reference lists them.</summary>
internal static class DriverCommands
{
    public static void RegisterBuiltIns(IDriverRegistry registry)
    {
        SetupCommands.Register(registry);
        FrameCommands.Register(registry);
        PointerCommands.Register(registry);
        StateExpectations.Register(registry);
        ObjectExpectations.Register(registry);
        ClockCommands.Register(registry);
        CaptureCommands.Register(registry);
    }
}
