using System.Reflection;
using System.Runtime.InteropServices;

namespace Zentarra.Desktop;

/// <summary>The game's version as `zentarra --version` prints it, and the line the log starts with.</summary>
internal static class AppVersion
{
    public static string Text { get; } =
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(AppVersion).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    public static string LogLine(string dataDirectory) =>
        $"Zentarra {Text} on {RuntimeInformation.OSDescription} ({RuntimeInformation.ProcessArchitecture}), .NET {Environment.Version}; data folder \"{dataDirectory}\"";
}
