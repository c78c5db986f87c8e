using System.Diagnostics;
using Zentarra.Platform.Storage;
using Zentarra.PreferenceCrashWriter;

// Writes one frame after another into the preference file given as the argument: every key gets
// the frame number, and a long text spans several database pages, so a torn write would show.
// After each commit the frame number is printed. Stops by itself after a while in case the test
// that started it is gone.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Zentarra.PreferenceCrashWriter <prefs.db>");
    return 2;
}

using var store = new SqlitePreferenceStore(args[0]);
var clock = Stopwatch.StartNew();
for (var frame = 1; clock.Elapsed < TimeSpan.FromSeconds(60); frame++)
{
    store.SetInt("frame", frame);
    for (var i = 0; i < CrashFrame.KeyCount; i++) store.SetInt($"k{i}", frame);
    store.SetString("text", CrashFrame.Text(frame));
    store.Commit();
    Console.Out.WriteLine(frame);
    Console.Out.Flush();
}
return 0;
