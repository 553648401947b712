namespace Lexigrove.Game.Shell.Storage;

/// <summary>The saved state of the daily levels.</summary>
public sealed class DailyPrefs : PrefsSection
{
    private const string GemsKey = "_GemsKey", GemPosKey = "_GemPosKey", ReplayingKey = "_ReplayingDayKey";
    private const string GemProgressKey = "_DayGemProgressKey";

    /// <summary>The beginnings of the keys of each day's play in progress, which its finish sets back.</summary>
    internal static readonly string[] PlayKeys = [GemsKey, GemPosKey, ReplayingKey, GemProgressKey];

    public DailyPrefs(IPrefsProvider provider) : base(provider) => CheckMonth();

    /// <summary>The number of the next daily level to hand out.</summary>
    [LangKey("_LastLevelKey")] public int Level { get => Get(0); set => SetAndSync(value); }
    [LangKey("_StarsCountKey")] public int StarsCount { get => Get(0); set => SetAndSync(value); }
    [LangKey("_LastArtifactKey")] public int LastArtifact { get => Get(0); set => SetAndSync(value); }
    [LangKey("_TotalStarsCountKey")] public int TotalStarsCount { get => Get(0); set => Set(value); }
    [Key("_LastMonthKey")] public int LastMonth { get => Get(-1); set => Set(value); }
    [Key("_ConfigStarsKey")] public string ConfigStars { get => Get(""); set => Set(value); }

    [LangKey("_DailyShownTutorialKey")] public bool DailyShownTutorial { get => Get(false); set => Set(value); }
    [LangKey("_ShownGameplayTutorialKey")] public bool ShownGameplayTutorial { get => Get(false); set => Set(value); }
    [LangKey("_WasInDailyMenuKey")] public bool WasInDailyMenu { get => Get(false); set => Set(value); }
    [LangKey("_ClickedPlayDailyKey")] public bool ClickedPlayDaily { get => Get(false); set => Set(value); }

    [Key("_DailyLevelNotificationIdKey")] public int DailyLevelNotificationId { get => Get(1); set => Set(value); }
    [Key("_ScheduledDailyNotificationKey")] public bool ScheduledDailyNotification { get => Get(false); set => Set(value); }

    [LangKey("_DailyLevelsFinishedKey")] public int DailyLevelsFinished { get => Get(0); set => Set(value); }
    [LangKey("_DailyLevelsReplayedKey")] public int DailyLevelsReplayed { get => Get(0); set => Set(value); }
    [LangKey("_DailyLevels1Star")] public int DailyLevels1Star { get => Get(0); set => Set(value); }
    [LangKey("_DailyLevels2StarKey")] public int DailyLevels2Star { get => Get(0); set => Set(value); }
    [LangKey("_DailyLevels3StarKey")] public int DailyLevels3Star { get => Get(0); set => Set(value); }

    public void CheckMonth() => LastMonth = Clock.Today.Month;

    public bool GetPlayedDayBefore(DateTime day) => Provider.GetBool(DayKey("_PlayedDayKey", day));
    public void SetPlayedDayBefore(DateTime day, bool value) => Provider.SetBool(DayKey("_PlayedDayKey", day), value);

    public int GetGems(DateTime day) => (byte)Provider.GetInt(DayKey(GemsKey, day));
    public void SetGems(DateTime day, int value) => Provider.SetInt(DayKey(GemsKey, day), value);

    public int? GetGemPos(DateTime day) => Provider.GetInt(DayKey(GemPosKey, day), -1) is var cell and not -1 ? cell : null;
    public void SetGemPos(DateTime day, int? position) => Provider.SetInt(DayKey(GemPosKey, day), position ?? -1);

    public bool GetReplaying(DateTime day) => Provider.GetBool(DayKey(ReplayingKey, day));
    public void SetReplaying(DateTime day, bool value) => Provider.SetBool(DayKey(ReplayingKey, day), value);

    public string? GetDayGemProgress(DateTime day) => Provider.GetString(DayKey(GemProgressKey, day), null);
    public void SetDayGemProgress(DateTime day, string? json) => Provider.SetString(DayKey(GemProgressKey, day), json);

    public int GetBestStars(DateTime day) => (byte)Provider.GetInt(DayKey("_BestStarsKey", day));
    public void SetBestStarsForce(DateTime day, int stars) => Provider.SetInt(DayKey("_BestStarsKey", day), stars);

    /// <summary>Marks the day as played and keeps the better result.</summary>
    public void SetBestStars(DateTime day, int stars)
    {
        SetPlayedDayBefore(day, true);
        SetBestStarsForce(day, Math.Max(GetBestStars(day), stars));
    }

    /// <summary>Hands out a new level at every call, unless the day is being replayed.</summary>
    public int GetDayLevel(DateTime day)
    {
        if (GetReplaying(day))
            return Provider.GetInt(DayKey("_DayLevelKey", day));
        SetDayLevel(day, Level);
        return Level++;
    }

    public void SetDayLevel(DateTime day, int level) => Provider.SetInt(DayKey("_DayLevelKey", day), level);

    private string DayKey(string name, DateTime day) => $"{name}{day.Year}:{day.Month}:{day.Day}{Lang}";
}
