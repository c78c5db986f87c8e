using Zentarra.Platform.Hosting;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>Draws a host's scene into the open window, between BeginDrawing and EndDrawing.</summary>
public interface IFrameDrawer
{
    void Draw(GameHost host);
}
