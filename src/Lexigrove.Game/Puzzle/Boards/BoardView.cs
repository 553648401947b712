using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>The board's place on the screen: its well, its measures and its layers, which all share its centre.</summary>
public sealed class BoardView : Node
{
    private const float Room = 1190, Rim = 26, LargestCell = 280, HeaderRise = 96;

    private readonly Particles _sparks =
        new() { Sprite = "fx/spark", Speed = (160, 420), SparkSize = (26, 56), Lifetime = (0.35f, 0.7f) };

    private Vector2 _firstCentre;

    internal BoardView()
    {
        Y = -40;
        Children = [Well, PictureLayer, Bands, Cells, Overlay, _sparks, Header];
    }

    public Panel Well { get; } = new() { Anchor = Anchor.Fill, Color = Palette.Well, Alpha = 0 };

    /// <summary>Behind the letters, and exactly as large as their grid.</summary>
    public Node PictureLayer { get; } = new() { Margins = Rim };

    /// <summary>In front of the letters.</summary>
    public Node Overlay { get; } = new();

    /// <summary>The line just above the well.</summary>
    public Node Header { get; } = new() { Anchor = Anchor.Top, Y = HeaderRise };

    internal Node Bands { get; } = new();
    internal Node Cells { get; } = new();
    internal float CellSize { get; private set; }
    internal float Gap { get; private set; }

    /// <summary>The middle of the cell at a row and column.</summary>
    public Vector2 CentreOf(IntVector2 position) => _firstCentre + new Vector2(position.Y, -position.X) * (CellSize + Gap);

    /// <summary>Empties the board and sizes it for a new grid of square cells.</summary>
    internal void Reset(int width, int height)
    {
        Bands.DestroyChildren();
        Cells.DestroyChildren();
        var longest = Math.Max(width, height);
        Gap = Math.Clamp(24 - 1.5f * longest, 8, 18);
        CellSize = Math.Min(LargestCell, (Room - 2 * Rim - Gap * (longest - 1)) / longest);
        var span = new Vector2(width - 1, height - 1) * (CellSize + Gap);
        _firstCentre = new Vector2(-span.X, span.Y) / 2;
        Size = span + new Vector2(CellSize + 2 * Rim);
        Well.Radius = CellSize * CharacterCellView.Roundness + Rim;
    }

    internal void FadeWell(float alpha, float duration)
    {
        Well.KillTweens();
        Well.FadeTo(alpha, duration);
    }

    internal void Sparkle(CharacterCellController cell, Color color)
    {
        (_sparks.Position, _sparks.Size) = (cell.LocalPosition, cell.Size * 0.8f);
        _sparks.Emit(3, color.Lighten(0.35f));
        _sparks.Emit(3, Color.White);
    }
}
