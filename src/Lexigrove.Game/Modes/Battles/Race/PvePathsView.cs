using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Modes.Battles.Race;

/// <summary>The line that the opponent is tracing, over the tiles, with the letters it passes drawn again on top.</summary>
public sealed class PvePathsView : Node, IOpponentLine
{
    private const float WidthScale = 0.75f;
    private static readonly Color LineColor = new(0.93f, 0.64f, 0.71f);

    private readonly List<CharacterCellController> _cells = [];
    private readonly LinePathDrawer _line;
    private readonly Node _letters = new();

    public PvePathsView(BotSettings settings)
    {
        _line = Add(new LinePathDrawer(settings.Param.DefaultSelectLetterSec * 0.75f) { Color = LineColor });
        Add(_letters);
    }

    public IReadOnlyList<CharacterCellController> Cells => _cells;

    public void SetCurrentBoardData(float cellSize) => _line.Thickness = cellSize * WidthScale;

    public void AddCharAt(CharacterCellController cell)
    {
        _cells.Add(cell);
        _line.Draw(_cells.Select(each => each.LocalPosition));
        var letter = cell.View.Letter;
        _letters.Add(new Label(letter.Text, letter.FontSize) { Color = letter.Color, Position = cell.LocalPosition + letter.Position });
    }

    public bool ContainsAny(IReadOnlyList<CharacterCellController> cells) => cells.Any(_cells.Contains);

    public void Clear()
    {
        _cells.Clear();
        _line.Clear();
        _letters.DestroyChildren();
    }
}
