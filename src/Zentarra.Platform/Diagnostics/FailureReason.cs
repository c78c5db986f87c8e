namespace Zentarra.Platform.Diagnostics;

/// <summary>An exception's message as it reads inside the parentheses of a log line.</summary>
internal static class FailureReason
{
    public static string Of(Exception e) => e.Message.Trim().TrimEnd('.');
}
