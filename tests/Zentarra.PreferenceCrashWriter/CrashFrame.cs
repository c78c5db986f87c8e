namespace Zentarra.PreferenceCrashWriter;

/// <summary>What frame n looks like in the store; the crash test checks against the same rules.</summary>
public static class CrashFrame
{
    public const int KeyCount = 20;

    public static string Text(int frame) => $"frame {frame}:" + new string((char)('a' + frame % 26), 12000);
}
