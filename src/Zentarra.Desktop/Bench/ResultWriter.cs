namespace Zentarra.Desktop.Bench;

/// <summary>Prints results as they come, as text or as one JSON object per line.</summary>
public sealed class ResultWriter(TextWriter output, bool json)
{
    public void Write(BenchResult result)
    {
        output.WriteLine(json ? result.ToJson() : result.ToText());
        output.Flush();
    }
}
