/*
 * Checks which addresses Application.OpenURL lets through and how the system opener passes them
 * on. The first tests run in a test game whose opener only records, and compare its list with the
 * log: an accepted address gives one "Opened" line, a refused one a single "Refused to open" line.
 * The last test starts a real process through SystemAddressOpener, with a small script in the
 * opener's place.
 */
using System.Diagnostics;
using Zentarra.Platform.Device;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Tests.Engine;

namespace Zentarra.Platform.Tests.Device;

[Collection(LogCollection.Name)]
public sealed class AddressOpenerTests
{
    [Theory]
    [InlineData("https://example.com/privacy")]
    [InlineData("HTTP://example.com/about?lang=en#top")]
    [InlineData("mailto:support@example.com?subject=Tovik%20Support")]
    public void Web_and_mail_addresses_open_and_say_so_in_the_log(string address)
    {
        using var game = new TestGame();
        // The log is static, so lines from earlier work must go before the exact comparison below.
        Log.ClearLines();

        Assert.True(Application.OpenURL(address));

        Assert.Equal([address], ((RecordingAddressOpener)game.Host.Devices.Opener).Opened);
        Assert.Equal(["Opened " + address], Log.Lines);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("data:text/html,<b>hi</b>")]
    [InlineData("ftp://example.com/")]
    [InlineData("example.com/about")]           // no scheme
    [InlineData("http:///path-without-host")]
    [InlineData("mailto:")]
    [InlineData("https://example.com/a b")]      // a space could split it into two arguments somewhere
    [InlineData("https://example.com/\nOpened https://fake")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_else_is_refused_with_a_log_line_and_opens_nothing(string? address)
    {
        using var game = new TestGame();
        Log.ClearLines();

        Assert.False(Application.OpenURL(address));

        Assert.Empty(((RecordingAddressOpener)game.Host.Devices.Opener).Opened);
        // The case with a line break would otherwise put a false "Opened" line in the log; the
        // refusal must stay one entry on one line.
        var line = Assert.Single(Log.Lines);
        Assert.StartsWith("Refused to open ", line);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void An_overlong_address_is_refused_and_cut_in_the_log()
    {
        using var game = new TestGame();
        Log.ClearLines();
        // The 20 characters before the padding take the address over MaxLength by that much.
        Assert.False(Application.OpenURL("https://example.com/" + new string('a', OpenableAddress.MaxLength)));
        Assert.InRange(Assert.Single(Log.Lines).Length, 1, 400);
    }

    [Fact]
    public void The_system_opener_gets_the_address_as_its_one_argument_and_no_shell_reads_it()
    {
        // On Windows the test ends here and passes without checking anything.
        if (OperatingSystem.IsWindows()) return; // shell-execute there takes no argument list
        using var folder = new TempFolder();
        var written = folder.File("args.txt");
        var opener = folder.File("fake-opener");
        // The script records its argument count and first argument in a side file and then renames
        // it, so the wait below cannot see a half-written result.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > '{written}.part' && mv '{written}.part' '{written}'\n");
        // Without the execute permission the script could not be started as a program.
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var marker = folder.File("shell-ran");
        // Read by a shell, this address would run touch; handed over as one argument it is just text.
        var address = $"https://example.com/?q=$(touch%20{marker});a=`touch%20{marker}`&b|c";

        Assert.True(new SystemAddressOpener(opener).Open(address));

        var bound = Stopwatch.StartNew();
        // The script runs in its own process, so poll for its result, for at most 30 seconds.
        while (!File.Exists(written)) { Assert.True(bound.Elapsed < TimeSpan.FromSeconds(30), "the opener never ran"); Thread.Sleep(5); }
        // A count of 1 and the unchanged text show that the address was neither split nor
        // expanded.
        Assert.Equal(["1", address], File.ReadAllLines(written));
        Assert.False(File.Exists(marker));
    }
}
