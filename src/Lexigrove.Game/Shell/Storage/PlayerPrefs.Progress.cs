using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Shell.Storage;

// Progress through the common packs, for each language.
public sealed partial class PlayerPrefs
{
    private const string UnlockedPackKey = "_UnlockedPackId", UnlockedLevelKey = "_UnlockedLevelId";
    private const string ActivePackKey = "_LastActiveUnlockedPackId", ActiveLevelKey = "_LastActiveLevelId";

    public event Action? OnUpdateProgress;

    /// <summary>The furthest pack; it only grows.</summary>
    public int UnlockedPackId
    {
        get => Provider.GetInt(UnlockedPackKey + Lang);
        set => Grow(UnlockedPackKey + Lang, UnlockedPackId, value);
    }

    // A pack or level that is out of the packs comes back from the other progress keys as the store reads it.
    public int LastActivePackId { get => Provider.GetInt(ActivePackKey + Lang); set => Provider.SetInt(ActivePackKey + Lang, value); }

    private static PacksInfo Packs => PacksInfo.Instance;

    public int UnlockedLevelId(int packId) => Provider.GetInt(UnlockedLevelKey + Lang + packId);

    public void SetUnlockedLevelId(int packId, int levelId) =>
        Grow(UnlockedLevelKey + Lang + packId, UnlockedLevelId(packId), levelId);

    public int GetLastActiveLevelId(int packId) => Provider.GetInt(ActiveLevelKey + Lang + packId);

    public void SetLastActiveLevelId(int packId, int levelId) => Provider.SetInt(ActiveLevelKey + Lang + packId, levelId);

    public int GetLastActivePackId(LevelType levelType) => levelType == LevelType.Common ? LastActivePackId : 0;

    /// <summary>The index, counted through all packs, of the level last played.</summary>
    public int GetLastLevelId(LevelType levelType)
    {
        if (levelType == LevelType.Pve)
            return Prefs.Pve.LastPveLevelId;
        var pack = GetLastActivePackId(levelType);
        return Packs.LevelInfoToScore(pack, GetLastActiveLevelId(pack));
    }

    /// <summary>The index, counted through all packs, of the furthest level of a language; by default the current one.</summary>
    public int LastLevel(string? locale = null)
    {
        locale = string.IsNullOrEmpty(locale) ? Lang : locale;
        var pack = Provider.GetInt(UnlockedPackKey + locale);
        return Packs.LevelInfoToScore(pack, Provider.GetInt(UnlockedLevelKey + locale + pack));
    }

    /// <summary>Moves a language's progress to any level, backwards too, without a cloud save.</summary>
    public void UpdateProgress(int score, string localeName)
    {
        var (pack, level) = Packs.ScoreToLevelInfo(Math.Clamp(score, 0, Packs.TotalScore() - 1));
        for (var i = 0; i < Packs.PacksCount; i++)
            Provider.SetInt(UnlockedLevelKey + localeName + i, i < pack ? Packs.PackLevelsCount[i] : 0);
        for (var i = 0; i <= pack; i++)
            ClearBoardData(LevelType.Common, i);
        Provider.SetInt(UnlockedPackKey + localeName, pack);
        Provider.SetInt(UnlockedLevelKey + localeName + pack, level);
        Provider.SetInt(ActivePackKey + localeName, pack);
        Provider.SetInt(ActiveLevelKey + localeName + pack, level);
        OnUpdateProgress?.Invoke();
    }

    private void Grow(string key, int current, int value)
    {
        if (value <= current)
            return;
        Provider.SetInt(key, value);
        Prefs.SyncPlayerSettings();
    }
}
