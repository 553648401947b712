using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>A node that draws. A subclass reports a new look through <see cref="Restyle"/> or <see cref="Redraw"/>.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>Draws past the edge of the canvas, into whatever else the window shows.</summary>
    public bool Bleeds { get; init; }

    /// <summary>Must hold all that <see cref="Draw"/> touches: only those pixels are drawn again after a change.</summary>
    protected internal virtual Rect DrawBounds => Rect;

    /// <summary>
    /// For a picture of small pieces far apart, such as sparks: rectangles that together hold all that <see cref="Draw"/>
    /// touches, so that a new picture repaints only around them. Null when <see cref="DrawBounds"/> is the one rectangle.
    /// </summary>
    protected internal virtual IReadOnlyList<Rect>? Parts => null;

    /// <summary>
    /// Parts of its rectangle that it paints wholly in its own colour, hiding all below: of a rounded card, the band across
    /// its width and the band down its height that are clear of the corners. Null when there are none.
    /// </summary>
    protected internal virtual (Rect Across, Rect Down)? Opaque => null;

    /// <summary>How much of the light of all below it, over the whole window, it takes away: a veil's strength.</summary>
    protected internal virtual float VeilStrength => 0;

    /// <summary>
    /// For a graphic that changes by itself in each frame, such as sparks or a turning picture: a rectangle that holds all
    /// that it may draw as it goes on. While that lies wholly under an opaque graphic, its frames wait and do not wake the
    /// loop. Null while it cannot say.
    /// </summary>
    protected internal virtual Rect? Reach => null;

    /// <summary>Its <see cref="Reach"/> lay wholly under an opaque graphic when it was last compared: its frames wait.</summary>
    internal bool IsOutOfReach { get; set; }

    /// <summary>Lay wholly under an opaque graphic when the draw list was last compared, and so is not drawn.</summary>
    internal bool IsCovered { get; set; }

    /// <summary>Was covered when its <see cref="LastMark"/> was taken: a change of a picture that stays covered is not seen.</summary>
    internal bool LastCovered { get; set; }

    /// <summary>Covered others when the draw list was last compared.</summary>
    internal bool IsCover { get; set; }

    /// <summary>The pixels of its <see cref="Parts"/> when it was last compared, if it has any.</summary>
    internal List<SKRectI>? LastParts { get; set; }

    internal int Revision { get; private set; }

    internal int LastPass { get; set; }

    /// <summary>Where it was in the draw list when that was last compared.</summary>
    internal int LastPlace { get; set; }

    /// <summary>Where it was among the graphics shown when the draw list was last compared.</summary>
    internal int LastShown { get; set; }

    /// <summary>Is among the stage's graphics with a new picture.</summary>
    internal bool IsRedrawn { get; set; }

    internal Renderer.Mark LastMark { get; set; }

    /// <summary>Reports a new picture in the same place, which costs less than a change of place, ink or mask.</summary>
    public void Redraw()
    {
        Revision++;
        if (IsActiveInTree)
            Stage!.Redrawn(this);
    }

    protected internal abstract void Draw(Pen pen);

    protected bool Restyle<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Redraw();
        return true;
    }
}
