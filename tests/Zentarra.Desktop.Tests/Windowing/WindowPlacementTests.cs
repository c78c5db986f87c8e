using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Windowing;

public class WindowPlacementTests
{
    [Theory]
    [InlineData("100,50,540,960", true)]
    [InlineData("-1700,20,600,1000", true)]   // on a monitor left of the main one
    [InlineData("", false)]
    [InlineData("100,50,540", false)]
    [InlineData("100,50,540,960,1", false)]
    [InlineData("a,b,c,d", false)]
    [InlineData("100,50,10,10", false)]       // smaller than the window may be
    [InlineData("100,50,99999,960", false)]
    [InlineData("100,50,540,960                                                          ", false)]
    public void A_stored_placement_is_used_only_when_it_reads_cleanly(string text, bool read)
    {
        var p = WindowPlacement.Parse(text);
        Assert.Equal(read, p != null);
        if (p is { } placement) Assert.Equal(text, placement.Format());
    }

    private static readonly (int, int, int, int)[] TwoMonitors = [(0, 0, 1920, 1080), (-1680, 0, 1680, 1050)];

    [Theory]
    [InlineData(100, 50, 540, 960, true)]
    [InlineData(-1600, 40, 540, 960, true)]   // the second monitor
    [InlineData(1850, 50, 540, 960, false)]   // hangs off the right edge: too little left to grab
    [InlineData(3000, 50, 540, 960, false)]   // on a monitor that has since gone
    [InlineData(100, -900, 540, 960, false)]  // title bar above the top of every monitor
    public void A_placement_is_restored_only_where_enough_of_it_shows(int x, int y, int w, int h, bool shows)
    {
        Assert.Equal(shows, new WindowPlacement(x, y, w, h).ShowsOn(TwoMonitors));
    }
}
