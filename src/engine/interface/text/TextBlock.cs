namespace Vantor.Engine.Interface;

/// <summary>A text broken into lines, remembered until something changes. All measures are in ems.</summary>
internal sealed class TextBlock
{
    private (string Text, Typeface? Typeface, float Tracking, float Limit) source;

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    public void Set(string text, Typeface typeface, float tracking, float limit)
    {
        if (source == (text, typeface, tracking, limit))
            return;

        source = (text, typeface, tracking, limit);
        Lines.Clear();
        Width = 0;
        for (var start = 0; start < text.Length;)
        {
            var line = TakeLine(start, typeface);
            Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            start += line.Length;
            if (start < text.Length && text[start] is ' ' or '\n')
                start++;
        }
    }

    /// <summary>As many words as fit; a word too long for a line of its own is cut.</summary>
    private Line TakeLine(int start, Typeface typeface)
    {
        var line = new Line(start, 0, 0);
        var wholeWords = line;
        for (var i = start; i < source.Text.Length && source.Text[i] != '\n'; i++)
        {
            if (source.Text[i] == ' ')
                wholeWords = line;

            var gap = i > start ? source.Tracking + typeface.Kerning(source.Text[i - 1], source.Text[i]) : 0;
            var width = line.Width + gap + typeface.Advance(source.Text[i]);
            if (width > source.Limit + 0.001f && i > start)
                return wholeWords.Length > 0 ? wholeWords : line;

            line = new Line(start, line.Length + 1, width);
        }

        return line;
    }

    public readonly record struct Line(int Start, int Length, float Width);
}
