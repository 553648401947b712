/*
 * Keeps the daily levels' state as single values behind properties and as values per day behind
 * methods that take a date. The per-day keys come from Day, which adds the current language, so a
 * date has separate results in each language. Level is the counter from which GetDayLevel numbers
 * the days, and SetBestStars records a finished day. Constructing the object already writes to
 * storage, as CheckMonth stores the present month.
 */
namespace Lexigrove.Game.Shell.Storage;

/// <summary>The saved state of the daily levels.</summary>
public sealed class DailyPrefs : PrefsSection
{
    public DailyPrefs(IPrefsProvider provider) : base(provider) => CheckMonth();

    /// <summary>The number of the next daily level to hand out.</summary>
    public int Level { get => Get(Stored.DailyLevel); set => SetAndSync(Stored.DailyLevel, value); }
    public int StarsCount { get => Get(Stored.StarsCount); set => SetAndSync(Stored.StarsCount, value); }
    public int LastArtifact { get => Get(Stored.LastArtifact); set => SetAndSync(Stored.LastArtifact, value); }
    public int TotalStarsCount { get => Get(Stored.TotalStarsCount); set => Set(Stored.TotalStarsCount, value); }
    public int LastMonth { get => Get(Stored.LastMonth); set => Set(Stored.LastMonth, value); }
    public string ConfigStars { get => Get(Stored.ConfigStars); set => Set(Stored.ConfigStars, value); }

    public bool DailyShownTutorial { get => Get(Stored.DailyShownTutorial); set => Set(Stored.DailyShownTutorial, value); }
    public bool ShownGameplayTutorial { get => Get(Stored.ShownGameplayTutorial); set => Set(Stored.ShownGameplayTutorial, value); }
    public bool WasInDailyMenu { get => Get(Stored.WasInDailyMenu); set => Set(Stored.WasInDailyMenu, value); }
    public bool ClickedPlayDaily { get => Get(Stored.ClickedPlayDaily); set => Set(Stored.ClickedPlayDaily, value); }

    public int DailyLevelNotificationId
    {
        get => Get(Stored.DailyLevelNotificationId);
        set => Set(Stored.DailyLevelNotificationId, value);
    }

    public bool ScheduledDailyNotification
    {
        get => Get(Stored.ScheduledDailyNotification);
        set => Set(Stored.ScheduledDailyNotification, value);
    }

    public int DailyLevelsFinished { get => Get(Stored.DailyLevelsFinished); set => Set(Stored.DailyLevelsFinished, value); }
    public int DailyLevelsReplayed { get => Get(Stored.DailyLevelsReplayed); set => Set(Stored.DailyLevelsReplayed, value); }
    public int DailyLevels1Star { get => Get(Stored.DailyLevels1Star); set => Set(Stored.DailyLevels1Star, value); }
    public int DailyLevels2Star { get => Get(Stored.DailyLevels2Star); set => Set(Stored.DailyLevels2Star, value); }
    public int DailyLevels3Star { get => Get(Stored.DailyLevels3Star); set => Set(Stored.DailyLevels3Star, value); }

    /// <summary>
    /// Overwrites the stored month with today's, as a number from 1 to 12 without the year.
    /// </summary>
    public void CheckMonth() => LastMonth = Clock.Today.Month;

    public bool GetPlayedDayBefore(DateTime day) => Get(Stored.PlayedDay, Day(day));
    public void SetPlayedDayBefore(DateTime day, bool value) => Set(Stored.PlayedDay, Day(day), value);

    /// <summary>
    /// The cast keeps only the low byte, so the result lies between 0 and 255: a stored 3 reads as
    /// 3, but 256 would read as 0.
    /// </summary>
    public int GetGems(DateTime day) => (byte)Get(Stored.Gems, Day(day));
    public void SetGems(DateTime day, int value) => Set(Stored.Gems, Day(day), value);

    /// <summary>
    /// Storage holds -1 for a day without a position, which becomes null here; 0 is a real
    /// position. SetGemPos does the reverse.
    /// </summary>
    public int? GetGemPos(DateTime day) => Get(Stored.GemPos, Day(day)) is var cell and not -1 ? cell : null;
    public void SetGemPos(DateTime day, int? position) => Set(Stored.GemPos, Day(day), position ?? -1);

    public bool GetReplaying(DateTime day) => Get(Stored.Replaying, Day(day));
    public void SetReplaying(DateTime day, bool value) => Set(Stored.Replaying, Day(day), value);

    // Null before the day's first gem.
    public string? GetDayGemProgress(DateTime day) => Provider.GetString(Stored.DayGemProgress.Name + Day(day), null);
    public void SetDayGemProgress(DateTime day, string? json) => Set(Stored.DayGemProgress, Day(day), json);

    public int GetBestStars(DateTime day) => (byte)Get(Stored.BestStars, Day(day));
    /// <summary>
    /// Writes without comparing, so it can also lower a result; SetBestStars is the way to keep the
    /// higher one.
    /// </summary>
    public void SetBestStarsForce(DateTime day, int stars) => Set(Stored.BestStars, Day(day), stars);

    /// <summary>Marks the day as played and keeps the better result.</summary>
    public void SetBestStars(DateTime day, int stars)
    {
        SetPlayedDayBefore(day, true);
        // With 3 stars stored, a new result of 2 leaves 3; with 1 stored, it gives 2.
        SetBestStarsForce(day, Math.Max(GetBestStars(day), stars));
    }

    /// <summary>Hands out a new level at every call, unless the day is being replayed.</summary>
    public int GetDayLevel(DateTime day)
    {
        // A replayed day gets back the number stored for it, and the counter stands still.
        if (GetReplaying(day))
            return Get(Stored.DayLevel, Day(day));
        // The number is stored under the day before the counter moves on. With Level at 7, the day
        // gets 7, the call returns 7 and Level becomes 8; a later replay reads 7 again.
        SetDayLevel(day, Level);
        return Level++;
    }

    public void SetDayLevel(DateTime day, int level) => Set(Stored.DayLevel, Day(day), level);

    /// <summary>
    /// The date's parts are not padded and the time of day is ignored: 5 March 2025 gives 2025:3:5
    /// followed by the language. Saved days are found by this exact text, so a change of format
    /// would lose sight of them.
    /// </summary>
    private string Day(DateTime day) => $"{day.Year}:{day.Month}:{day.Day}{Lang}";
}
