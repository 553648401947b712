using System.Collections.Concurrent;
using SkiaSharp;

namespace Lexigrove.Engine.Text;

/// <summary>One of the game's two typefaces, with its measures in ems. Shared by all threads.</summary>
public sealed class Font
{
    /// <summary>Text is centred on its capitals, which looks centred whatever the letters.</summary>
    public const float CapHeight = 0.705f;

    private const float MeasuringSize = 1000;

    private readonly ConcurrentDictionary<char, (ushort Id, float Advance)> _glyphs = new();
    private readonly Lazy<SKTypeface> _typeface;

    // One for each thread, set to each size in turn: a Skia object for each run of text is garbage in every frame that
    // lays out a new text.
    private readonly ThreadLocal<SKFont> _sized;

    // Skia would draw with some default typeface in place of one that does not load, or blanks for one that maps no letter.
    private Font(string file)
    {
        _typeface = new(() => InstalledContent.Read(App.ContentPath("fonts", file), Load));
        _sized = new(() => Configure(new SKFont(_typeface.Value)));
    }

    private static SKTypeface Load(string path)
    {
        var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException("It is no typeface.");
        // Damage in the outlines leaves each letter mapped but empty.
        using var font = new SKFont(typeface);
        using var outline = font.GetGlyphPath(font.GetGlyph('A'));
        return outline is { IsEmpty: false } ? typeface : throw new InvalidDataException("Its letters are missing.");
    }

    /// <summary>For titles, letters and buttons.</summary>
    public static Font Bold { get; } = new("bold.ttf");

    /// <summary>For prose.</summary>
    public static Font Regular { get; } = new("regular.ttf");

    public SKFont AtSize(float size) => Configure(new SKFont(_typeface.Value, size));

    /// <summary>This thread's font of the typeface, at <paramref name="size"/> until the next call: not to be kept or disposed.</summary>
    internal SKFont Sized(float size)
    {
        var font = _sized.Value!;
        font.Size = size;
        return font;
    }

    private static SKFont Configure(SKFont font)
    {
        (font.Subpixel, font.LinearMetrics, font.BaselineSnap, font.Hinting) = (true, true, false, SKFontHinting.None);
        return font;
    }

    /// <summary>An id of 0 means that the typeface lacks the character.</summary>
    internal (ushort Id, float Advance) Glyph(char character) =>
        _glyphs.GetOrAdd(character, static (c, font) => font.Measure(c), this);

    private (ushort, float) Measure(char character)
    {
        var font = Sized(MeasuringSize);
        var id = font.GetGlyph(char.IsWhiteSpace(character) ? ' ' : character);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }
}
