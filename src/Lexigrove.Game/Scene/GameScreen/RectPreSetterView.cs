using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>Shares out the room that a board leaves above and below it.</summary>
public sealed class RectPreSetterView(GameScreenView view, BoardView board, Node statistic) : ILevelStartListener
{
    private const float DrawnWordHeight = 124, DrawnWordGap = 10, WordListHeight = 150;

    private readonly float _statisticY = statistic.Y, _drawnWordRise = board.Header.Y;

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        var (boardRect, headerBottom) = (board.CanvasRect, view.Header.CanvasRect.Bottom);

        // Above a large board the drawn word moves closer, to leave the word list room for two lines.
        var spare = headerBottom - boardRect.Top - WordListHeight;
        board.Header.Y = Math.Clamp(spare / 2, DrawnWordHeight / 2 + DrawnWordGap, _drawnWordRise);
        var drawnWordTop = boardRect.Top + board.Header.Y + DrawnWordHeight / 2;
        view.WordList.Height = headerBottom - drawnWordTop;
        MoveBetween(view.WordList, drawnWordTop, headerBottom);

        if (type == LevelType.Pve)
            MoveBetween(statistic, view.Footer.CanvasRect.Top, boardRect.Bottom);
        else
            statistic.Y = _statisticY;
        return Task.FromResult(false);
    }

    private static void MoveBetween(Node node, float bottom, float top) =>
        node.Y += (bottom + top) / 2 - node.CanvasRect.Centre.Y;
}
