/*
 * Turns a player's place in the packs into a loaded level. A common level first goes through
 * InfinityLevels, which keeps an ordinary place and swaps an endless one for a drawn board;
 * LevelLoader then reads it. Daily and battle levels go straight to the loader, which the
 * constructor also hands to LevelArchiveUpdates so that new archives are installed through it.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.LevelContent;

/// <summary>The scene's way to the levels: the packs, the endless draws, and the daily and battle levels.</summary>
public sealed class LevelLoaderController
{
    private readonly PacksInfo _packs;
    private readonly LevelLoader _loader;
    private readonly InfinityLevels _infinityLevels;

    public LevelLoaderController(PacksInfo packs)
    {
        (_packs, _loader, _infinityLevels) = (packs, new(packs, GetLevelsUrl), new(packs, Prefs.Provider));
        LevelLoader.DeleteLastCacheFileIfExists();
        LevelArchiveUpdates.SubscribeToChange(_loader);
    }

    public Level LoadLevel(string locale, int id, int packId, int packNumber)
    {
        var (loadPack, loadNumber) = _infinityLevels.CheckInfinity(packId, packNumber);
        var loadId = _packs.LevelInfoToScore(loadPack, loadNumber);
        // Both places are passed on: the one the player stands at and the one the board is read
        // from. They differ only in the endless pack.
        return _loader.LoadLevel(locale, id, loadId, packId, packNumber, loadPack, loadNumber);
    }

    public Level LoadDailyLevel(string locale, int id, int packNumber) => _loader.LoadDailyLevel(locale, id, packNumber);

    public Level LoadPveLevel(string locale, int id, int packNumber) => _loader.LoadPveLevel(locale, id, packNumber);

    public void RefreshRandomLevel() => _infinityLevels.RefreshRandomLevel();

    /// <summary>The first common level whose board meets the condition, or -1. The endless pack has no boards.</summary>
    public int FirstLevel(Func<BoardData, bool> condition)
    {
        // The id is not reset between packs: after a first pack of 10 levels, level 3 of pack 1
        // has id 13.
        for (int pack = 0, id = 0; pack < Constants.MaxLevelPack; pack++)
        {
            for (var level = 0; level < _packs.PackLevelsCount[pack]; level++, id++)
            {
                if (condition(_loader.GetLevelBoardData(LanguageSettings.Instance.Language, id, pack, level)))
                    return id;
            }
        }
        return -1;
    }

    private static string? GetLevelsUrl(string lang, bool isCached) =>
        isCached ? Prefs.Player.GetLastCachedUrl(lang) : LevelArchiveUpdates.GetStorageLink(lang).URL;
}
