using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Shell.Storage;

// The half-played board of each pack, and what the level files on this computer hold.
public sealed partial class PlayerPrefs
{
    public int LastCachedPack { get => Get(Stored.CachedPack); set => Set(Stored.CachedPack, value); }
    public int LastCachedLevel { get => Get(Stored.CachedLevel); set => Set(Stored.CachedLevel, value); }

    /// <summary>The bonus words found in the level in play. None reads as one empty word.</summary>
    public List<string> CurrentLevelExtraWords
    {
        get => [.. Get(Stored.ExtraWords).Split(';')];
        set => SetAndSave(Stored.ExtraWords, string.Join(';', value));
    }

    public string GetBoardData(LevelType type, int packId) => Get(Board(type), Lang + packId);
    public void SetBoardData(LevelType type, int packId, string json) => Set(Board(type), Lang + packId, json);

    /// <summary>The board as an earlier build saved it.</summary>
    public string GetBoardState(int packId) => Get(Stored.BoardState, Lang + packId);
    public void SetBoardState(int packId, string state) => Set(Stored.BoardState, Lang + packId, state);

    public int GetBonusWordsFound(LevelType type, int packId) => Get(Stored.BonusWordsFound, InPack(type, packId));
    public void SetBonusWordsFound(LevelType type, int packId, int amount) => Set(Stored.BonusWordsFound, InPack(type, packId), amount);

    public int GetWrongWordsFound(LevelType type, int packId) => Get(Stored.WrongWordsFound, InPack(type, packId));
    public void SetWrongWordsFound(LevelType type, int packId, int amount) => Set(Stored.WrongWordsFound, InPack(type, packId), amount);

    // Null before the first archive of the language.
    public string? GetLastCachedUrl(string language) => Provider.GetString(Stored.LastCachedUrl.Name + language, null);
    public void SetLastCachedUrl(string language, string? url) => Set(Stored.LastCachedUrl, language, url);

    public string GetLevelsHash(string language, LevelType type) => Get(Stored.LevelsHash, Files(language, type));
    public void SetLevelsHash(string hash, string language, LevelType type) => Set(Stored.LevelsHash, Files(language, type), hash);

    public bool IsCleanBoard(LevelType type, int packId) => GetBoardData(type, packId) == "" && GetBoardState(packId) == "";

    /// <summary>Deletes the level's keys rather than emptying them, as daily and battle numbers have no end.</summary>
    public void ClearBoardData(LevelType type, int packId)
    {
        Provider.DeleteKey(Board(type).Name + Lang + packId);
        Provider.DeleteKey(Stored.BonusWordsFound.Name + InPack(type, packId));
        Provider.DeleteKey(Stored.WrongWordsFound.Name + InPack(type, packId));
    }

    public void ResetCachedLevel()
    {
        ClearBoardData(LevelType.Common, LastCachedPack);
        LastCachedPack = LastCachedLevel = int.MinValue;
    }

    private static string Files(string language, LevelType type) => language + type.ToString().ToLowerInvariant();

    private string InPack(LevelType type, int packId) => $"{type}{Lang}{packId}";

    private static StoredValue<string> Board(LevelType type) => type switch
    {
        LevelType.Common => Stored.BoardData,
        LevelType.Daily => Stored.DailyBoardData,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Boards of this type are not saved."),
    };
}
