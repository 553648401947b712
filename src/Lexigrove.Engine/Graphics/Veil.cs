using Lexigrove.Engine.Rendering;

namespace Lexigrove.Engine.Graphics;

/// <summary>One colour over the whole window, whatever its shape, which also stops the pointer.</summary>
public class Veil : Graphic
{
    public Veil() => (Bleeds, CatchesPointer) = (true, true);

    public event Action? Clicked;

    protected internal override void Draw(Pen pen)
    {
        if (Color.A > 0)
            pen.Canvas.DrawColor(pen.Ink.Apply(Color).ToSkia(), SkiaSharp.SKBlendMode.SrcOver);
    }

    protected internal override bool Contains(Vector2 point) => true;

    protected internal override void OnPointerClick() => Clicked?.Invoke();
}
