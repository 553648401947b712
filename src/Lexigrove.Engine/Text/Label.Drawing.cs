/*
 * Draws a label's fitted text and its inline pictures. BuildRuns turns the lines that Fit laid out
 * into glyph blobs and picture rectangles, which Draw reuses in each frame until Fit lays out anew
 * and calls ForgetRuns. Blobs are placed with y growing downwards, as Skia has it, and pictures
 * with y growing upwards, as the node has it, so the two take their offsets from TextBounds with
 * opposite signs.
 */
using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Engine.Text;

public partial class Label
{
    // Each build empties it for the next, on the one thread that lays out.
    [ThreadStatic] private static SKTextBlobBuilder? _builder;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> _runs = [];
    private readonly List<(string Name, Rect Rect, Color? Color)> _sprites = [];
    /// <summary>
    /// Kept apart from the lists, because an empty text is built and still leaves both empty.
    /// </summary>
    private bool _hasRuns;

    /// <summary>Where the <paramref name="index"/>th inline picture is drawn, in the node's own space.</summary>
    private Rect SpriteRect(int index)
    {
        BuildRuns();
        var (rect, bounds) = (_sprites[index].Rect, TextBounds);
        return rect with { Min = rect.Min + new Vector2(bounds.Left, bounds.Top) };
    }

    protected internal override void Draw(Pen pen)
    {
        BuildRuns();
        var bounds = TextBounds;
        var (x, y) = (bounds.Left, -bounds.Top);
        foreach (var (glyphs, color) in _runs)
        {
            if (Shadow.Color.A > 0)
                pen.Canvas.DrawText(glyphs, x, y + Shadow.Drop, pen.Fill(Shadow.Color));
            // A stroke lies half on each side of the letter's edge, so an outline of 3 is stroked
            // 6 wide, and the fill drawn next covers the inner half.
            if (Outline > 0)
                pen.Canvas.DrawText(glyphs, x, y, pen.Stroke(OutlineColor, Outline * 2));
            pen.Canvas.DrawText(glyphs, x, y, pen.Fill(Blend(color)));
        }
        for (var i = 0; i < _sprites.Count; i++)
            pen.DrawSprite(_sprites[i].Name, SpriteRect(i).ToSkia(), Blend(_sprites[i].Color));
    }

    /// <summary>
    /// Blended at each draw, not when built, so a new Color needs no rebuild and fading the label
    /// fades coloured runs too.
    /// </summary>
    private Color Blend(Color? own) => own?.WithAlpha(own.Value.A * Color.A) ?? Color;

    private void ForgetRuns()
    {
        _runs.ForEach(static run => run.Glyphs.Dispose());
        _runs.Clear();
        _sprites.Clear();
        _hasRuns = false;
    }

    // Runs are placed from the top left of the text, so that moving the label does not rebuild them.
    private void BuildRuns()
    {
        // Fit comes before the test of the flag, since a new layout clears it through ForgetRuns.
        var tokens = Fit().Tokens;
        if (_hasRuns)
            return;
        _hasRuns = true;
        var top = 0f;
        foreach (var line in _layout.Lines)
        {
            var height = line.Scale * _fittedSize * LineHeight;
            var middle = top + height / 2;
            // At size 100, scale 1 and line height 1.25 the middle is 62.5 and the baseline 97.75,
            // half a capital lower.
            var baseline = middle + Font.CapHeight * line.Scale * _fittedSize / 2;
            var origin = new SKPoint((_layout.Width - line.Width) * _fittedSize * Align.Min.X, baseline);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = tokens[start];
                end = start + 1;
                // A run takes in the following tokens that equal its first in all but the
                // character; a picture stands alone.
                while (first.Sprite == null && end < line.End && tokens[end] with { Character = first.Character } == first)
                    end++;
                origin.X += first.Sprite == null ? AddRun(start, end, origin) : AddSprite(first, origin, line.Scale);
            }
            top += height;
        }
    }

    // A picture smaller than its line's text stands in the middle of the line, not on its baseline.
    private float AddSprite(Token token, SKPoint origin, float lineScale)
    {
        var (em, advance) = (token.Scale * _fittedSize, token.Advance * _fittedSize);
        var aspect = Sprites.Aspect(token.Sprite!);
        // The longer side fills the sprite size: an aspect of 2 gives 1 by 0.5 of it.
        var size = Vector2.Min(Vector2.One, new Vector2(aspect, 1 / aspect)) * Token.SpriteSize * em;
        var centre = new Vector2(origin.X + advance / 2, Font.CapHeight * lineScale * _fittedSize / 2 - origin.Y);
        _sprites.Add((token.Sprite!, new Rect(centre - size / 2, size), token.Color));
        return advance;
    }

    private float AddRun(int start, int end, SKPoint origin)
    {
        var style = _layout.Tokens[start];
        // The sized font is shared by the thread, so it goes to the builder before Glyph, which
        // may resize it to measure a new character.
        var font = style.Font.Sized(style.Scale * _fittedSize);
        var builder = _builder ??= new SKTextBlobBuilder();
        var run = builder.AllocateHorizontalRun(font, end - start, origin.Y);
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            var token = _layout.Tokens[i];
            run.Glyphs[i - start] = token.Font.Glyph(token.Character).Id;
            run.Positions[i - start] = origin.X + width;
            width += token.Advance * _fittedSize;
        }
        _runs.Add((builder.Build()!, style.Color));
        return width;
    }
}
