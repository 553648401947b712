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

    public string GetBoardData(LevelType type, int packId) => Provider.GetString(BoardKey(type, packId));
    public void SetBoardData(LevelType type, int packId, string json) => Provider.SetString(BoardKey(type, packId), json);

    /// <summary>The board as an earlier build saved it.</summary>
    public string GetBoardState(int packId) => Provider.GetString($"{Stored.BoardState.Name}{Lang}{packId}");
    public void SetBoardState(int packId, string state) => Provider.SetString($"{Stored.BoardState.Name}{Lang}{packId}", state);

    public int GetBonusWordsFound(LevelType type, int packId) => Provider.GetInt(BonusKey(type, packId));
    public void SetBonusWordsFound(LevelType type, int packId, int amount) => Provider.SetInt(BonusKey(type, packId), amount);

    public int GetWrongWordsFound(LevelType type, int packId) => Provider.GetInt(WrongKey(type, packId));
    public void SetWrongWordsFound(LevelType type, int packId, int amount) => Provider.SetInt(WrongKey(type, packId), amount);

    public string? GetLastCachedUrl(string language) => Provider.GetString(Stored.LastCachedUrl.Name + language, null);
    public void SetLastCachedUrl(string language, string? url) => Provider.SetString(Stored.LastCachedUrl.Name + language, url);

    public string GetLevelsHash(string language, LevelType type) => Provider.GetString(HashKey(language, type));
    public void SetLevelsHash(string hash, string language, LevelType type) => Provider.SetString(HashKey(language, type), hash);

    public bool IsCleanBoard(LevelType type, int packId) => GetBoardData(type, packId) == "" && GetBoardState(packId) == "";

    /// <summary>Deletes the level's keys rather than emptying them, as daily and battle numbers have no end.</summary>
    public void ClearBoardData(LevelType type, int packId)
    {
        Provider.DeleteKey(BoardKey(type, packId));
        Provider.DeleteKey(BonusKey(type, packId));
        Provider.DeleteKey(WrongKey(type, packId));
    }

    public void ResetCachedLevel()
    {
        ClearBoardData(LevelType.Common, LastCachedPack);
        LastCachedPack = LastCachedLevel = int.MinValue;
    }

    private static string HashKey(string language, LevelType type) =>
        $"{Stored.LevelsHash.Name}{language}{type.ToString().ToLowerInvariant()}";

    private string BonusKey(LevelType type, int packId) => $"{Stored.BonusWordsFound.Name}{type}{Lang}{packId}";

    private string WrongKey(LevelType type, int packId) => $"{Stored.WrongWordsFound.Name}{type}{Lang}{packId}";

    private string BoardKey(LevelType type, int packId) => type switch
    {
        LevelType.Common => $"{Stored.BoardData.Name}{Lang}{packId}",
        LevelType.Daily => $"{Stored.DailyBoardData.Name}{Lang}{packId}",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Boards of this type are not saved."),
    };
}
