using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.Progress;

/// <summary>How far a finished level moves the bar, and in which pack.</summary>
public readonly record struct LevelStep(int PackId, float From, float To, bool CompletesPack)
{
    /// <summary>The step that led to a level, given by its pack and its index in it.</summary>
    public static LevelStep Before(int nextPack, int nextLevel)
    {
        var packs = PacksInfo.Instance;
        var completesPack = nextLevel == 0;
        // After the last pack the progress starts over at the first.
        var pack = completesPack ? (nextPack + packs.PacksCount - 1) % packs.PacksCount : nextPack;
        float count = packs.PackLevelsCount[pack];
        var done = completesPack ? count : nextLevel;
        var isEndless = pack == packs.PacksCount - 1;
        return new LevelStep(pack, (done - 1) / count, isEndless ? 1 : done / count, completesPack);
    }
}
