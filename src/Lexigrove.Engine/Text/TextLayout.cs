namespace Lexigrove.Engine.Text;

/// <summary>Rich text broken into lines. All measures are in ems, so that one layout serves any font size.</summary>
internal sealed class TextLayout
{
    public List<Token> Tokens { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>In lines of full size.</summary>
    public float Height { get; private set; }

    /// <summary>Lines may also break between any two characters, as in text that has no words.</summary>
    public bool BreaksAnywhere { get; set; }

    /// <summary>Breaks after spaces and hyphens. A word wider than <paramref name="limit"/> stays whole and overflows.</summary>
    public void Break(float limit)
    {
        Lines.Clear();
        Width = Height = 0;
        var (start, lastBreak, width) = (0, -1, 0f);
        for (var i = 0; i < Tokens.Count; i++)
        {
            var character = Tokens[i].Character;
            width += Tokens[i].Advance;
            if (BreaksAnywhere && width > limit && character is not (' ' or '\n') && i > start)
            {
                AddLine(start, i);
                (start, width) = (i, Tokens[i].Advance);
            }
            else if (character == '\n' || (width > limit && character != ' ' && lastBreak >= start))
            {
                if (character != '\n')
                    i = lastBreak;
                AddLine(start, i + 1);
                (start, width) = (i + 1, 0);
            }
            else if (character is ' ' or '-' or '/')
            {
                lastBreak = i;
            }
        }
        AddLine(start, Tokens.Count);
    }

    /// <summary>Evens out the lines of the last break without adding one, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        const float precision = 0.25f;
        var (count, tooNarrow, enough) = (Lines.Count, 0f, Width + 0.001f);
        while (enough - tooNarrow > precision)
        {
            var limit = (tooNarrow + enough) / 2;
            Break(limit);
            (tooNarrow, enough) = Lines.Count > count ? (limit, enough) : (tooNarrow, limit);
        }
        Break(enough);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Tokens[end - 1].Character is ' ' or '\n')
            end--;
        var (width, scale) = (0f, end == start ? 1f : 0);
        for (var i = start; i < end; i++)
            (width, scale) = (width + Tokens[i].Advance, Math.Max(scale, Tokens[i].Scale));
        Lines.Add(new Line(start, end, width, scale));
        (Width, Height) = (Math.Max(Width, width), Height + scale);
    }

    public readonly record struct Line(int Start, int End, float Width, float Scale);
}
