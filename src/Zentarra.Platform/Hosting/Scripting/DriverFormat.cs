using System.Globalization;
using System.Numerics;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>How the driver writes numbers and points in its messages: invariant, without float noise.</summary>
internal static class DriverFormat
{
    public static string Number(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);

    public static string Point(Vector2 p) => $"({Number(p.X)}, {Number(p.Y)})";

    public static string Quoted(string text) => "\"" + text + "\"";
}
