using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>Turns a level's numbers into a <see cref="Level"/>.</summary>
/// <param name="packsInfo">The pack table.</param>
/// <param name="getUrl">The archive that a level is attributed to, by language and whether it came from the cache.</param>
public sealed class LevelLoader(PacksInfo packsInfo, Func<string, bool, string?> getUrl)
{
    /// <summary>How many daily levels there are, and how many battle levels.</summary>
    public const int StoredLevels = 1000;

    private (string Lang, int Id, BoardData[] Records)? _pack;

    /// <summary>The stored level that a daily or battle number plays; past the last, a seeded draw.</summary>
    public static int StoredLevel(int number) =>
        number is >= 0 and < StoredLevels ? number : new Random(number).Next(0, StoredLevels);

    public static void DeleteLastCacheFileIfExists() => LevelCacheFile.Legacy(LanguageSettings.Instance.StorageLocale).Delete();

    /// <summary>The "load" numbers name the board to read. They differ from the ones shown only in the endless pack.</summary>
    public Level LoadLevel(string lang, int id, int loadId, int packId, int packNumber, int loadPackId, int loadPackNumber)
    {
        var prefs = Prefs.Player;
        var cache = LevelCacheFile.OfPack(lang, packId);
        var cached = prefs.LastCachedPack == loadPackId && prefs.LastCachedLevel == loadPackNumber && packId == loadPackId
            ? cache.Read()
            : null;
        var record = TutorialBoards.CheckStartTutorials(lang, id, cached ?? ReadCommon(lang, loadPackId, loadPackNumber));
        var url = getUrl(lang, cached != null);
        prefs.SetLastCachedUrl(lang, url);

        var index = packsInfo.LevelInfoToScore(loadPackId, loadPackNumber);
        var lvlid = EnsureLvlid(record, new LevelFiles(lang, LevelType.Common), index);
        var board = cache.BuildBoard(record);
        board.SaveToFile();
        (prefs.LastCachedPack, prefs.LastCachedLevel) = (packId, packNumber);
        var number = packId < Constants.MaxLevelPack ? packNumber : loadId;
        return new Level(id, packId, lvlid, LevelType.Common, number, board, url, index);
    }

    public Level LoadDailyLevel(string lang, int id, int levelNumber)
    {
        var files = new LevelFiles(lang, LevelType.Daily);
        var cache = LevelCacheFile.OfDaily(lang, levelNumber);
        var cached = cache.Read();
        var index = cached != null ? levelNumber : StoredLevel(levelNumber);
        var record = cached ?? ReadStored(files, index);
        if (cached == null)
            record.Lvlid = null;

        var lvlid = EnsureLvlid(record, files, index);
        var board = cache.BuildBoard(record);
        if (cached == null)
            board.SaveToFile();
        return new Level(id, 0, lvlid, LevelType.Daily, levelNumber, board, getUrl(lang, false), index);
    }

    public Level LoadPveLevel(string lang, int id, int packNumber)
    {
        var files = new LevelFiles(lang, LevelType.Pve);
        var index = StoredLevel(packNumber);
        var record = ReadStored(files, index);
        var lvlid = EnsureLvlid(record, files, index);
        return new Level(id, 0, lvlid, LevelType.Pve, packNumber, new Board(record), getUrl(lang, false), index);
    }

    /// <summary>The record of a common level, leaving the level in play and its cache file alone.</summary>
    public BoardData GetLevelBoardData(string lang, int id, int loadPackId, int loadPackNumber) =>
        TutorialBoards.CheckStartTutorials(lang, id, ReadCommon(lang, loadPackId, loadPackNumber));

    /// <summary>Installs a downloaded archive. A damaged or empty one changes nothing and answers false.</summary>
    public bool ExtractLevels(byte[] bytes, string lang, LevelType type)
    {
        _pack = null;
        return new LevelFiles(lang, type).Extract(bytes);
    }

    private static BoardData ReadStored(LevelFiles files, int index) =>
        files.Read(index / LevelFiles.LevelsPerFile)[index % LevelFiles.LevelsPerFile];

    // The id goes into every record of the level and into the log, so one that no server would make is replaced.
    private static string EnsureLvlid(BoardData record, LevelFiles files, int index)
    {
        if (!string.IsNullOrEmpty(record.Lvlid) && !OutsideText.IsPlainId(record.Lvlid))
            Log.Error($"The level {index + 1} has the unusable id {OutsideText.Quote(record.Lvlid)}, so the game's own is used.");
        return record.Lvlid = OutsideText.IsPlainId(record.Lvlid) ? record.Lvlid : files.GetLvlid(index);
    }

    /// <summary>A copy, because a board changes its record and the pack stays in memory.</summary>
    private BoardData ReadCommon(string lang, int packId, int packNumber)
    {
        if (_pack is not { } pack || pack.Lang != lang || pack.Id != packId)
            _pack = pack = (lang, packId, new LevelFiles(lang, LevelType.Common).Read(packId));
        return pack.Records.GetByModAt(packNumber).Copy();
    }
}
