using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Text;

/// <summary>
/// Rich text. With no size it is as large as its text; given a width or a height it shrinks to fit, after wrapping if
/// <see cref="Wrap"/> is on. Its measures are right as soon as a property is set.
/// </summary>
public partial class Label : Graphic
{
    /// <summary>The least size that is comfortable to read.</summary>
    public const float SmallestFontSize = 38;

    /// <summary>The least height of a capital, in pixels, that is legible on a screen of density 1.</summary>
    public const float SmallestCapitalPixels = 9;

    private readonly TextLayout _layout = new();
    private Vector2? _laidOutFor;
    private float _fittedSize;
    private float? _preferredWidth;

    public Label() { }

    public Label(string text, float fontSize) => (Text, FontSize) = (text, fontSize);

    /// <summary>The text, or something else that decides its measures, has changed.</summary>
    public event Action? Reflowed;

    public string Text { get; set => Reflow(ref field, value); } = "";

    public Font Font { get; set => Reflow(ref field, value); } = Font.Bold;

    public float FontSize { get; set => Reflow(ref field, value); } = 56;

    public bool Wrap { get; set => Reflow(ref field, value); }

    /// <summary>With <see cref="Wrap"/>, lines break at any character, for text without words such as code.</summary>
    public bool WrapAnywhere { get; set => Reflow(ref field, value); }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>Where the text lies in the rectangle, such as <see cref="Anchor.Left"/>.</summary>
    public Anchor Align { get; set => Reflow(ref field, value); } = Anchor.Centre;

    public Shadow Shadow { get; set => Restyle(ref field, value); }

    public float Outline { get; set => Restyle(ref field, value); }

    public Color OutlineColor { get; set => Restyle(ref field, value); }

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return _fittedSize;
        }
    }

    /// <summary>The width of the longest line at <see cref="FontSize"/>, with no wrapping.</summary>
    public float PreferredWidth => _preferredWidth ??= Measure(Text, FontSize, Font);

    /// <summary>The box around the text as drawn, in the node's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var (rect, size) = (Rect, new Vector2(ContentWidth, ContentHeight));
            return new Rect(rect.Min + (rect.Size - size) * Align.Min, size);
        }
    }

    /// <summary>The characters shown, without tags and pictures.</summary>
    public string PlainText => string.Concat(Fit().Tokens.Where(token => token.Sprite == null).Select(token => token.Character));

    /// <summary>The characters shown on each line, as <see cref="PlainText"/> is broken.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var layout = Fit();
            return [.. layout.Lines.Select(line => string.Concat(layout.Tokens[line.Start..line.End]
                .Where(token => token.Sprite == null).Select(token => token.Character)))];
        }
    }

    public bool HasMissingGlyph =>
        Fit().Tokens.Any(token => token is { Sprite: null, Character: not '\n' } && token.Font.Glyph(token.Character).Id == 0);

    protected internal override Rect DrawBounds => TextBounds.Grow(FittedFontSize * 0.2f + Shadow.Reach + Outline);

    protected override float ContentWidth => Fit().Width * _fittedSize;

    protected override float ContentHeight => Fit().Height * _fittedSize * LineHeight;

    public static float Measure(string text, float fontSize, Font font)
    {
        var layout = new TextLayout();
        RichText.Parse(text, font, layout.Tokens);
        layout.Break(float.MaxValue);
        return layout.Width * fontSize;
    }

    protected override Node CopyLook() => new Label(Text, FontSize)
    {
        Color = Color,
        Font = Font,
        Wrap = Wrap,
        WrapAnywhere = WrapAnywhere,
        LineHeight = LineHeight,
        Align = Align,
        Shadow = Shadow,
        Outline = Outline,
        OutlineColor = OutlineColor,
    };

    private void Reflow<T>(ref T slot, T value)
    {
        if (!Restyle(ref slot, value))
            return;
        (_laidOutFor, _preferredWidth) = (null, null);
        // A new size moves what hangs from the label, and may bring it under the pointer.
        Invalidate();
        OnResized();
        Reflowed?.Invoke();
    }

    private TextLayout Fit()
    {
        const float slack = 0.01f, leastSize = 8;
        var room = new Vector2(FitsWidth ? float.MaxValue : Width + slack, FitsHeight ? float.MaxValue : Height + slack);
        if (_laidOutFor == room)
            return _layout;
        _laidOutFor = room;
        ForgetRuns();
        RichText.Parse(Text, Font, _layout.Tokens);
        _layout.BreaksAnywhere = WrapAnywhere;
        for (_fittedSize = FontSize; ; _fittedSize -= Math.Max(0.5f, _fittedSize / 60))
        {
            _layout.Break(Wrap ? room.X / _fittedSize : float.MaxValue);
            // The space above the first line and below the last may hang outside.
            var height = _layout.Height * LineHeight - (LineHeight - 1);
            if (_fittedSize <= leastSize || (_layout.Width * _fittedSize <= room.X && height * _fittedSize <= room.Y))
                break;
        }
        if (Wrap && Align.Min.X == 0.5f && _layout.Lines.Count > 1)
            _layout.Balance();
        return _layout;
    }
}
