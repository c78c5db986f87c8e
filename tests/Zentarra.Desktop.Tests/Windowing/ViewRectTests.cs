using System.Numerics;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Windowing;

public class ViewRectTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the default window: all view
    [InlineData(1080, 960, 270, 0, 540, 960)]   // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]   // tall: bars above and below
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // full screen on a landscape monitor
    [InlineData(1081, 1921, 0, 0, 1081, 1921)]  // odd sizes round to whole pixels inside the window
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window still has a view
    public void The_view_is_the_largest_centred_9_by_16_rectangle(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal(new ViewRect(x, y, vw, vh), ViewRect.Fit(w, h));
    }

    [Fact]
    public void Window_points_become_view_points_from_the_bottom_left()
    {
        var view = ViewRect.Fit(1080, 960);
        Assert.Equal(new Vector2(0, 960), view.ToViewBottomLeft(new Vector2(270, 0)));
        Assert.Equal(new Vector2(540, 0), view.ToViewBottomLeft(new Vector2(810, 960)));
        Assert.True(view.Contains(new Vector2(270, 0)));
        Assert.False(view.Contains(new Vector2(269, 500)));
        Assert.False(view.Contains(new Vector2(810, 500)));
    }
}
