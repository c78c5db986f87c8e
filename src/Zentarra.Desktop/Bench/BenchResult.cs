/*
 * Collects a measure's fields through chained With calls, then renders them as JSON or as a
 * readable line. Both renderings walk the same list, so fields appear in the order they were
 * added, and both choose the format by the value's runtime type.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zentarra.Desktop.Bench;

/// <summary>One line of the bench: a measure's name and its fields in print order.</summary>
public sealed class BenchResult(string measure)
{
    /// <summary>
    /// A list, not a dictionary: it keeps the order, and a key added twice is printed twice.
    /// </summary>
    private readonly List<(string Key, object Value)> fields = new();

    public string Measure { get; } = measure;
    public IReadOnlyList<(string Key, object Value)> Fields => fields;

    public BenchResult With(string key, object value)
    {
        fields.Add((key, value));
        return this;
    }

    /// <summary>One JSON object: {"measure":…, then the fields}.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it, before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("measure", Measure);
            foreach (var (key, value) in fields)
            {
                switch (value)
                {
                    case int i: json.WriteNumber(key, i); break;
                    case long l: json.WriteNumber(key, l); break;
                    // Four decimals: 0.123456 becomes 0.1235. NaN and infinity have no JSON number
                    // and make the writer throw.
                    case double d: json.WriteNumber(key, Math.Round(d, 4)); break;
                    case bool b: json.WriteBoolean(key, b); break;
                    // Types not listed above, a float among them, come out as quoted strings.
                    default: json.WriteString(key, value.ToString()); break;
                }
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>A readable line: the measure, then key=value pairs.</summary>
    public string ToText()
    {
        var text = new StringBuilder(Measure.PadRight(20));
        foreach (var (key, value) in fields)
        {
            // Doubles lose their decimals from 100 up: 123.4 shows as 123, while 0.12345 shows as
            // 0.123 and 1.5 stays 1.5.
            var shown = value switch
            {
                double d => d.ToString(d >= 100 ? "F0" : "0.###", CultureInfo.InvariantCulture),
                bool b => b ? "yes" : "NO",
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            };
            text.Append(' ').Append(key).Append('=').Append(shown);
        }
        return text.ToString();
    }
}
