using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Modes.Battles.Race;

/// <summary>
/// The line that the opponent is tracing, over the tiles, with the letters it passes drawn again on top. The stretch to
/// the newest letter is a line of its own, so that the frames of its slide draw only it and not all of the line.
/// </summary>
public sealed class PvePathsView : Node, IOpponentLine
{
    private const float WidthScale = 0.75f;
    private static readonly Color LineColor = new(0.93f, 0.64f, 0.71f);

    private readonly List<CharacterCellController> _cells = [];
    private readonly Polyline _trail = new() { Color = LineColor };
    private readonly LinePathDrawer _tip;
    private readonly Node _letters = new();

    public PvePathsView(BotSettings settings)
    {
        _tip = new LinePathDrawer(settings.Param.DefaultSelectLetterSec * 0.75f) { Color = LineColor };
        Children = [_trail, _tip, _letters];
    }

    public IReadOnlyList<CharacterCellController> Cells => _cells;

    public void SetCurrentBoardData(float cellSize) => _trail.Thickness = _tip.Thickness = cellSize * WidthScale;

    public void AddCharAt(CharacterCellController cell)
    {
        _cells.Add(cell);
        _trail.Points = [.. _cells.SkipLast(1).Select(each => each.LocalPosition)];
        _tip.Draw(_cells.TakeLast(2).Select(each => each.LocalPosition));
        var letter = cell.View.Letter;
        _letters.Add(new Label(letter.Text, letter.FontSize) { Color = letter.Color, Position = cell.LocalPosition + letter.Position });
    }

    public bool ContainsAny(IReadOnlyList<CharacterCellController> cells) => cells.Any(_cells.Contains);

    public void Clear()
    {
        _cells.Clear();
        _trail.Points = [];
        _tip.Clear();
        _letters.DestroyChildren();
    }
}
