using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;

namespace Lexigrove.Engine.Graphics;

/// <summary>A node that draws. A subclass reports a new look through <see cref="Restyle"/> or <see cref="Redraw"/>.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>Draws past the edge of the canvas, into whatever else the window shows.</summary>
    public bool Bleeds { get; init; }

    /// <summary>Must hold all that <see cref="Draw"/> touches: only those pixels are drawn again after a change.</summary>
    protected internal virtual Rect DrawBounds => Rect;

    internal int Revision { get; private set; }

    internal int LastPass { get; set; }

    internal Renderer.Mark LastMark { get; set; }

    public void Redraw()
    {
        Revision++;
        Invalidate();
    }

    protected internal abstract void Draw(Pen pen);

    protected bool Restyle<T>(ref T slot, T value)
    {
        if (!Change(ref slot, value))
            return false;
        Revision++;
        return true;
    }
}
