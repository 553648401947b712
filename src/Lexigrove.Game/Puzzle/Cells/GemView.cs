namespace Lexigrove.Game.Puzzle.Cells;

/// <summary>The daily gem as a cut stone the size of a tile, dark enough for a white letter.</summary>
internal sealed class GemView : Node
{
    private static readonly Color Sapphire = Color.Hex(0x1d9ff0);

    private readonly Panel _corners;
    private readonly Image _edges, _centre;

    public GemView(float side)
    {
        _corners = new Panel { Size = new(side), Radius = side * CharacterCellView.Roundness };
        (_edges, _centre) = (new Image("board/gem-edges", side), new Image("board/gem-centre", side));
        var glint = new Image("fx/spark", side * 0.3f) { Position = new Vector2(-0.29f, 0.29f) * side };
        Children = [_corners, _edges, _centre, glint];
    }

    /// <summary>Takes on the colour of the tile: blue on a plain one, and a deep shade of a path's.</summary>
    public void Reflect(Color tile)
    {
        var paleness = Math.Clamp((Math.Min(tile.R, Math.Min(tile.G, tile.B)) - 0.65f) / 0.3f, 0, 1);
        var stone = Color.Lerp((tile * tile).Darken(0.16f), Sapphire, paleness);
        (_corners.Color, _edges.Color, _centre.Color) = (stone.Darken(0.16f), stone.Lighten(0.55f), stone);
    }
}
