using Zentarra.Desktop.Rendering;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>The game's own drawing of a host, as the window host draws it.</summary>
public sealed class GameDrawer : IFrameDrawer
{
    private readonly SceneRenderer renderer = new();

    public static IFrameDrawer? Create() => new GameDrawer();

    public void Draw(GameHost host) =>
        renderer.Draw(host, ViewRect.Fit(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight()));
}
