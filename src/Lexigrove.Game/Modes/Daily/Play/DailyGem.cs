using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Words;
using static Lexigrove.Game.Shell.Remote.Values.DailyParamValue;

namespace Lexigrove.Game.Modes.Daily.Play;

/// <summary>Where the gem lies in one play of a day. Its choices are seeded, so the same board gives the same ones.</summary>
public sealed class DailyGem(BoardController board, DailyConfig config, DateTime day, int levelId)
{
    /// <summary>Null when no word can take the gem any more.</summary>
    public CharacterCellController? Cell { get; private set; }

    public Word? Word => Cell == null ? null : board.WordAt(Cell);
    public bool IsOnLastLetter => Word?.Cells[^1] == Cell;

    private Random Chance => new(levelId + board.WordsLeft);

    /// <summary>Puts the gem where it was saved, or chooses a place if that one is off the board or uncovered.</summary>
    public void Restore()
    {
        if (Prefs.Daily.GetGemPos(day) is { } index && board.Cells.ElementAtOrDefault(index) is { IsSavable: false } saved)
            (Cell = saved).SetGem(withAnim: false);
        else
            SetNextGem(wordStay: false, withAnim: false);
    }

    /// <summary>Moves on to another word, or with <paramref name="wordStay"/> to the next letter if there is one.</summary>
    public void SetNextGem(bool wordStay, bool withAnim = true)
    {
        var before = Cell;
        if (wordStay && Word is { } word && !IsOnLastLetter)
            Cell = word.SetGem(word.Cells.TakeWhile(cell => cell != before).Count() + 1, withAnim);
        else
            Cell = FindWord() is { } other ? other.SetGem(FindLetter(other.Cells.Count), withAnim) : null;

        if (before != Cell)
            before?.RemoveGem();
        Prefs.Daily.SetGemPos(day, Cell == null ? null : board.IndexOf(Cell));
    }

    private Word? FindWord()
    {
        var untouched = board.Words.Where(word => word is { WithGem: false, IsAnyHinted: false, IsLocked: false })
            .OrderBy(word => word.Cells.Count).ToList();
        return untouched.Count == 0 ? null : config.GemOnBoard.WordToChoose switch
        {
            GemWordLength.Min => untouched[0],
            GemWordLength.Max => untouched[^1],
            _ => untouched.Random(Chance),
        };
    }

    private int FindLetter(int count) => config.GemOnBoard.WordPos switch
    {
        GemPos.First => 0,
        GemPos.Last => count - 1,
        GemPos.Random => Chance.Next(0, count),
        _ => Chance.Next(1, Math.Max(1, count - 1)),
    };
}
