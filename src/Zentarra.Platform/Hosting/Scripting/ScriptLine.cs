namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// One line of a script split into words. Words are separated by blanks; double quotes keep blanks
/// inside a word ("Main Camera"/Lens) and are dropped. A line whose first non-blank character is
/// '#' is a comment: '#' elsewhere is part of a word (load #3, Board/#0).
/// </summary>
internal sealed class ScriptLine
{
    private readonly List<string> words = new();
    private readonly List<int> wordEnds = new();

    private ScriptLine(string text) => Text = text;

    public string Text { get; }
    public IReadOnlyList<string> Words => words;
    public bool IsEmpty => words.Count == 0;

    public static ScriptLine Parse(string text)
    {
        var line = new ScriptLine(text);
        var trimmed = text.TrimStart();
        if (trimmed.Length == 0 || trimmed[0] == '#') return line;
        var i = 0;
        while (true)
        {
            while (i < text.Length && char.IsWhiteSpace(text[i])) i++;
            if (i >= text.Length) break;
            var word = new System.Text.StringBuilder();
            var quoted = false;
            for (; i < text.Length && (quoted || !char.IsWhiteSpace(text[i])); i++)
            {
                if (text[i] == '"') quoted = !quoted;
                else word.Append(text[i]);
            }
            if (quoted) throw new DriverException("a quote is not closed");
            line.words.Add(word.ToString());
            line.wordEnds.Add(i);
        }
        return line;
    }

    /// <summary>The text after the first <paramref name="wordCount"/> words, as written, without outer blanks.</summary>
    public string RestAfter(int wordCount)
    {
        if (wordCount <= 0) return Text.Trim();
        return wordCount > wordEnds.Count ? "" : Text[wordEnds[wordCount - 1]..].Trim();
    }
}
