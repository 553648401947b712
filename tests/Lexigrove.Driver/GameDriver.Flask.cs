using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    /// <summary>Draws a bonus word that is new in this level, and returns right after the release.</summary>
    public string DrawBonusWord()
    {
        WaitForPlay();
        var path = FindBonusPath() ?? throw new InvalidOperationException("The board has no bonus word left.");
        DrawPath(path);
        return Spell(path);
    }

    public List<int>? FindBonusPath() =>
        Enumerable.Range(0, Board.Cells.Count).SelectMany(start => BonusPaths([start])).FirstOrDefault();

    /// <summary>In <c>prepare</c>: a flask that holds so many words, of a player who has been shown both its overlays.</summary>
    public static void KnowFlask(int collected, int needed)
    {
        var player = Prefs.Player;
        (player.BonusWordsCollected, player.BonusWordsNeeded, player.TotalBonusesTaken) = (collected, needed, 1);
        (player.IsFirstBonusWord, player.IsBonusHintsTutorialShown) = (false, true);
    }

    private IEnumerable<List<int>> BonusPaths(List<int> path)
    {
        var (last, letters) = (Board.GetCell(path[^1]), Spell(path));
        if (last.IsLocked || !Game.Puzzle.Boards.Board.AllWords.ContainsPrefix(letters))
            return [];
        var longer = Enumerable.Range(0, Board.Cells.Count)
            .Where(next => !path.Contains(next) && IntVector2.Distance(last.Position, Board.GetCell(next).Position) == 1)
            .SelectMany(next => BonusPaths([.. path, next]));
        return Board.Board.CheckFoundWordPath(path, letters, out _) == WordTypes.Bonus ? longer.Append(path) : longer;
    }

    private string Spell(List<int> path) => string.Concat(path.Select(index => Board.GetCell(index).Character));
}
