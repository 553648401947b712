using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.LevelFlow;

/// <summary>The step that the saved progress takes when a common level is finished.</summary>
internal sealed class PackProgress(Level finished)
{
    // An endless level is numbered after the board drawn for it, so its place in the pack is the saved one.
    private readonly int _nextLevel =
        1 + (finished.PackId < Constants.MaxLevelPack ? finished.PackNumber : Prefs.Player.GetLastActiveLevelId(finished.PackId));

    public bool EndsPack => _nextLevel >= PacksInfo.Instance.PackLevelsCount[finished.PackId];

    /// <summary>Saves the step, and gives the index of the next level through all packs.</summary>
    public int Advance()
    {
        var (prefs, packs) = (Prefs.Player, PacksInfo.Instance);
        var (pack, level) = (finished.PackId, _nextLevel);
        if (EndsPack)
        {
            prefs.SetLastActiveLevelId(pack, 0);
            prefs.SetUnlockedLevelId(pack, level);
            pack = (pack + 1) % packs.PacksCount;

            // A replay that catches up with the furthest pack goes on where the player left it.
            var isFurthest = pack == prefs.UnlockedPackId;
            level = isFurthest ? prefs.UnlockedLevelId(pack) : 0;
            if (!isFurthest)
                prefs.ClearBoardData(LevelType.Common, pack);
        }
        // The furthest pack first, since a pack in play beyond it reads as unsound.
        prefs.UnlockedPackId = pack;
        prefs.SetUnlockedLevelId(pack, level);
        prefs.LastActivePackId = pack;
        prefs.SetLastActiveLevelId(pack, level);
        return packs.LevelInfoToScore(pack, level);
    }
}
