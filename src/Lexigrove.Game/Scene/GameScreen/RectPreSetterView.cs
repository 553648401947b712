using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>Shares out the room that a board leaves above and below it, at each level's start and whenever the header
/// and the footer move with the window's edges.</summary>
public sealed class RectPreSetterView : ILevelStartListener
{
    private const float DrawnWordHeight = 124, DrawnWordGap = 10, WordListHeight = 150;

    private readonly GameScreenView _view;
    private readonly BoardView _board;
    private readonly Node _statistic;
    private readonly float _statisticY, _drawnWordRise;
    private LevelType? _type;

    public RectPreSetterView(GameScreenView view, BoardView board, Node statistic)
    {
        (_view, _board, _statistic) = (view, board, statistic);
        (_statisticY, _drawnWordRise) = (statistic.Y, board.Header.Y);
        Stage.Current.Reshaped += () =>
        {
            if (_type is { } type)
                StartLevel(false, type);
        };
    }

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        _type = type;
        var (boardRect, headerBottom) = (_board.CanvasRect, _view.Header.CanvasRect.Bottom);

        // Above a large board the drawn word moves closer, to leave the word list room for two lines.
        var spare = headerBottom - boardRect.Top - WordListHeight;
        _board.Header.Y = Math.Clamp(spare / 2, DrawnWordHeight / 2 + DrawnWordGap, _drawnWordRise);
        var drawnWordTop = boardRect.Top + _board.Header.Y + DrawnWordHeight / 2;
        _view.WordList.Height = headerBottom - drawnWordTop;
        MoveBetween(_view.WordList, drawnWordTop, headerBottom);

        if (type == LevelType.Pve)
            MoveBetween(_statistic, _view.Footer.CanvasRect.Top, boardRect.Bottom);
        else
            _statistic.Y = _statisticY;
        return Task.FromResult(false);
    }

    private static void MoveBetween(Node node, float bottom, float top) =>
        node.Y += (bottom + top) / 2 - node.CanvasRect.Centre.Y;
}
