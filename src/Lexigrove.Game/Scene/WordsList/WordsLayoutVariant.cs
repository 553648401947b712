namespace Lexigrove.Game.Scene.WordsList;

/// <summary>The word list's chips in lines of nearly equal width, scaled to fit their room.</summary>
public sealed class WordsLayoutVariant
{
    public const float ItemHeight = 61, WordSpacing = 12, LineSpacing = 5, MaxScale = 1.12f;

    private const int MostLines = 4, BalancingRuns = 11;

    private readonly float[] _widths;

    // Line i holds the chips from _starts[i] up to, but not including, _starts[i + 1].
    private readonly int[] _starts;

    public WordsLayoutVariant(float[] widths, int lines, Vector2 room)
    {
        _widths = widths;
        _starts = [.. Enumerable.Range(0, lines).Select(line => line * (widths.Length / lines)), widths.Length];
        for (var run = 0; run < BalancingRuns; run++)
        {
            if (!UniformDistribution())
                break;
        }
        Scale = GetScale(room);
    }

    public float Scale { get; }

    public IEnumerable<Range> Lines => _starts.Zip(_starts.Skip(1), (start, end) => start..end);

    private int LineCount => _starts.Length - 1;

    /// <summary>The one with the largest chips, then with the fewest lines; null when none is usable.</summary>
    public static WordsLayoutVariant? Best(float[] widths, Vector2 room)
    {
        // Tried from the most lines down, and a later one wins a tie, so that fewer lines win it.
        WordsLayoutVariant? best = null;
        for (var lines = Math.Min(MostLines, widths.Length); lines >= 1; lines--)
        {
            var variant = new WordsLayoutVariant(widths, lines, room);
            if (best == null || best.Scale <= variant.Scale)
                best = variant;
        }
        return best is { Scale: > 0 } ? best : null;
    }

    /// <summary>The middle of each chip, from the middle of the list.</summary>
    public IEnumerable<Vector2> PositionsWords()
    {
        var pitch = ItemHeight * Scale + LineSpacing;
        var y = pitch * (LineCount - 1) / 2;
        foreach (var line in Lines.Select(range => _widths[range]))
        {
            var x = -(line.Sum() * Scale + WordSpacing * (line.Length - 1)) / 2;
            foreach (var width in line)
            {
                yield return new Vector2(x + width * Scale / 2, y);
                x += width * Scale + WordSpacing;
            }
            y -= pitch;
        }
    }

    /// <summary>Moves one chip across each line break where that narrows the wider of the two lines.</summary>
    private bool UniformDistribution()
    {
        var hasMoved = false;
        for (var i = 1; i < LineCount; i++)
        {
            var (start, split, end) = (_starts[i - 1], _starts[i], _starts[i + 1]);
            var moved = split + (_widths[start..split].Sum() > _widths[split..end].Sum() ? -1 : 1);
            if (Wider(moved) < Wider(split))
                (_starts[i], hasMoved) = (moved, true);

            float Wider(int at) => Math.Max(_widths[start..at].Sum(), _widths[at..end].Sum());
        }
        return hasMoved;
    }

    /// <summary>The lines' height at scale 1: the chips and the gaps between the lines.</summary>
    private float Height => ItemHeight * LineCount + LineSpacing * (LineCount - 1);

    // The spacing of each line is added to the widest line so far, not to the line's own width.
    private float GetScale(Vector2 room)
    {
        var (maxLineWithoutSpacing, maxLine) = (0f, 0f);
        foreach (var line in Lines)
        {
            maxLineWithoutSpacing = Math.Max(maxLineWithoutSpacing, _widths[line].Sum());
            maxLine = Math.Max(maxLine, maxLineWithoutSpacing + WordSpacing * (line.GetOffsetAndLength(_widths.Length).Length - 1));
        }

        float scale;
        if (maxLine <= room.X)
        {
            // As tall as the room allows, and no wider than it.
            var items = ItemHeight * LineCount;
            scale = (room.Y - (Height - items)) / items;
            if (scale * maxLine > room.X)
                scale = room.X / maxLine;
        }
        else
        {
            // The chips shrink, and the gaps keep their size.
            scale = (room.X - (maxLine - maxLineWithoutSpacing)) / maxLineWithoutSpacing;
            if (scale * Height > room.Y)
                scale = room.Y / Height;
        }
        return Math.Min(MaxScale, scale);
    }
}
