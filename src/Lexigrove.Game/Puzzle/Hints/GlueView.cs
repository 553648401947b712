using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Puzzle.Hints;

/// <summary>A bridge across the gap between two revealed letters, with an arrow from the first to the second.</summary>
public sealed class GlueView : Node
{
    internal GlueView(CharacterCellController from, CharacterCellController to)
    {
        var (way, side) = (to.LocalPosition - from.LocalPosition, to.Height);
        Position = from.LocalPosition + way / 2;
        Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        Children =
        [
            new Panel { Size = new(way.Length() - side * 0.8f, side * 0.4786f), Color = to.View.BaseColor },
            new Image("icon/caret-right-fill", side * 0.3f) { Color = to.View.HintTextColor.WithAlpha(0.8f) },
        ];
    }
}
