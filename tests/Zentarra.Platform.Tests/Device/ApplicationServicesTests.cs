/*
 * Checks the application-wide services a game reaches through static classes: focus, frame rate,
 * quitting and the clipboard. Each test starts a TestGame, acts through Application, Clipboard or
 * the host, and checks the result on the other side, such as the host's property or the in-memory
 * clipboard. The static settings belong to the running host, so a new game starts from the
 * defaults.
 */
using Zentarra.Platform.Core;
using Zentarra.Platform.Device;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Tests.Engine;

namespace Zentarra.Platform.Tests.Device;

[Collection(LogCollection.Name)]
public sealed class ApplicationServicesTests
{
    private sealed class FocusWatcher : Behaviour
    {
        public List<bool> Seen { get; } = new();
        protected internal override void OnApplicationFocus(bool focused) => Seen.Add(focused);
    }

    [Fact]
    public void Focus_changes_reach_every_behaviour_once_per_change()
    {
        using var game = new TestGame();
        FocusWatcher a = null!, b = null!;
        game.Load(() =>
        {
            a = new GameObject("A").AddComponent<FocusWatcher>();
            b = new GameObject("B").AddComponent<FocusWatcher>();
        });
        // A run starts focused, so the first true changes nothing, and the repeated false is not
        // reported again: four calls leave false, true.
        foreach (var focused in new[] { true, false, false, true }) game.Host.SetFocus(focused);

        Assert.Equal([false, true], a.Seen);
        Assert.Equal([false, true], b.Seen);
        Assert.True(Application.IsFocused);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(0, 60)]        // "whatever the platform does" is the usual 60 here
    [InlineData(-1, 60)]
    [InlineData(100_000, 1000)]
    public void The_target_frame_rate_belongs_to_the_run_and_stays_sensible(int asked, int kept)
    {
        using (var game = new TestGame())
        {
            Application.TargetFrameRate = asked;
            Application.RunInBackground = false;
            Assert.Equal(kept, game.Host.TargetFrameRate);
        }
        // The first game is disposed by now; its frame rate and background setting must not carry
        // over to this one.
        using var next = new TestGame();
        Assert.Equal((60, true), (Application.TargetFrameRate, Application.RunInBackground));
    }

    [Fact]
    public void Quit_asks_the_host_to_end_the_run()
    {
        using var game = new TestGame();
        Application.Quit();
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void The_clipboard_takes_and_gives_texts_within_its_bound()
    {
        using var game = new TestGame();
        var board = (MemoryClipboard)game.Host.Devices.Clipboard;
        Log.ClearLines();

        Assert.Equal("", Clipboard.GetText());
        Assert.True(Clipboard.SetText("ZEN-1234"));
        Assert.Equal("ZEN-1234", board.Text);
        Assert.Equal("ZEN-1234", Clipboard.GetText());

        // One character over the limit; the refused write must leave the earlier text in place.
        var huge = new string('x', Clipboard.MaxLength + 1);
        Assert.False(Clipboard.SetText(huge));
        Assert.Equal("ZEN-1234", board.Text);
        // Set directly on the board, past the check in SetText, so GetText has to apply the bound
        // itself and return an empty text.
        board.Text = huge; // another program left something enormous there
        Assert.Equal("", Clipboard.GetText());
        // One line from the refused write and one from the refused read.
        Assert.Equal(2, Log.Lines.Count(l => l.Contains("too long")));
    }
}
