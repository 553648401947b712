using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>Keeps the bands of the board: the player's, the found words', and the opponent's line.</summary>
public sealed class BoardPathManager(BoardController board)
{
    public static readonly Color PlayerPveColor = new(0.25f, 0.69f, 0.89f), EnemyPveColor = new(0.94f, 0.5f, 0.6f);

    private WordBand? _drawn;

    public PathIdManager PathIdManager { get; } = new(board);
    public IOpponentLine? OpponentLine { get; set; }

    internal void Setup()
    {
        _drawn = null;
        PathIdManager.Reset();
        OpponentLine?.SetCurrentBoardData(board.CharacterCellSize);
    }

    /// <summary>Makes the player's band follow the path as it is now.</summary>
    internal void DrawPath(WordPath path)
    {
        _drawn ??= NewBand(path.Path[0], PathIdManager.GetColor(true, path.Id));
        _drawn.Trace(path.Path);
    }

    internal void ErasePath()
    {
        _drawn?.FadeTo(0, 0.1f).OnComplete(_drawn.Destroy);
        _drawn = null;
    }

    /// <summary>Gives a found word its band, and ends the paths that the find has cut across.</summary>
    internal WordBand LockWord(Word word, bool isPlayer)
    {
        var isClash = board.CurrentWordPath.CurrentCharacters is { } drawn && OpponentLine?.ContainsAny(drawn) == true;
        if (isClash && !isPlayer)
            board.CurrentWordPath.ClearPath();
        if (isClash || !isPlayer)
            OpponentLine?.Clear();
        var band = NewBand(word.Cells[0], word.GetColor(isPlayer));
        band.Trace(word.Cells);
        return band;
    }

    private WordBand NewBand(CharacterCellController first, Color color) =>
        board.View.Bands.Add(new WordBand(board.CharacterCellSize, board.Spacing.X) { Color = color, Layer = first.Layer });
}
