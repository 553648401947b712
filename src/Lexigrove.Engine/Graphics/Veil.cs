using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;

namespace Lexigrove.Engine.Graphics;

/// <summary>One colour over the whole window, whatever its shape, which also stops the pointer.</summary>
public class Veil : Graphic
{
    // Beyond the largest window, in canvas units; finite, so that it stays a count of pixels.
    private const float Everywhere = 20_000;

    public Veil() => (Bleeds, CatchesPointer) = (true, true);

    public event Action? Clicked;

    // It paints the whole window, so an opaque one hides all below it, however its own rectangle lies.
    protected internal override (Rect Across, Rect Down)? Opaque =>
        Color.A < 1 ? null : (Rect.Grow(Everywhere), Rect.Grow(Everywhere));

    protected internal override float VeilStrength => Color.A;

    protected internal override void Draw(Pen pen)
    {
        if (Color.A > 0)
            pen.Canvas.DrawColor(pen.Ink.Apply(Color).ToSkia(), SkiaSharp.SKBlendMode.SrcOver);
    }

    protected internal override bool Contains(Vector2 point) => true;

    protected internal override void OnPointerClick() => Clicked?.Invoke();
}
