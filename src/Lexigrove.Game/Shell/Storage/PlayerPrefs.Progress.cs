using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Shell.Storage;

// Progress through the common packs, for each language.
public sealed partial class PlayerPrefs
{
    public event Action? OnUpdateProgress;

    /// <summary>The furthest pack; it only grows.</summary>
    public int UnlockedPackId
    {
        get => Get(Stored.UnlockedPack);
        set => Grow(Key(Stored.UnlockedPack), UnlockedPackId, value);
    }

    // A pack or level that is out of the packs comes back from the other progress keys as the store reads it.
    public int LastActivePackId { get => Get(Stored.ActivePack); set => Set(Stored.ActivePack, value); }

    private static PacksInfo Packs => PacksInfo.Instance;

    public int UnlockedLevelId(int packId) => Get(Stored.UnlockedLevel, Lang + packId);

    public void SetUnlockedLevelId(int packId, int levelId) =>
        Grow(Stored.UnlockedLevel.Name + Lang + packId, UnlockedLevelId(packId), levelId);

    public int GetLastActiveLevelId(int packId) => Get(Stored.ActiveLevel, Lang + packId);

    public void SetLastActiveLevelId(int packId, int levelId) => Set(Stored.ActiveLevel, Lang + packId, levelId);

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
        var pack = Get(Stored.UnlockedPack, locale);
        return Packs.LevelInfoToScore(pack, Get(Stored.UnlockedLevel, locale + pack));
    }

    /// <summary>Moves a language's progress to any level, backwards too, without a cloud save.</summary>
    public void UpdateProgress(int score, string localeName)
    {
        var (pack, level) = Packs.ScoreToLevelInfo(Math.Clamp(score, 0, Packs.TotalScore() - 1));
        for (var i = 0; i < Packs.PacksCount; i++)
            Set(Stored.UnlockedLevel, localeName + i, i < pack ? Packs.PackLevelsCount[i] : 0);
        for (var i = 0; i <= pack; i++)
            ClearBoardData(LevelType.Common, i);
        Set(Stored.UnlockedPack, localeName, pack);
        Set(Stored.UnlockedLevel, localeName + pack, level);
        Set(Stored.ActivePack, localeName, pack);
        Set(Stored.ActiveLevel, localeName + pack, level);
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
