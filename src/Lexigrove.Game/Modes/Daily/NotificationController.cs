/*
 * Replaces the pending reminder each time a daily level finishes. The id and the flag kept in
 * Prefs.Daily let a later run of the game remove a reminder that an earlier one scheduled.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Services.Notifications;

namespace Lexigrove.Game.Modes.Daily;

/// <summary>Keeps one reminder pending, for the first midnight after the last finished daily level.</summary>
public sealed class NotificationController(INotification notification)
{
    private const string DailyData = "daily";

    /// <summary>The game was started from the reminder.</summary>
    public bool IsLastDaily => notification.LastData == DailyData;

    public void OnLevelFinish(LevelType type)
    {
        if (type == LevelType.Daily)
            UpdateDailyLevelNotification();
    }

    private void UpdateDailyLevelNotification()
    {
        var prefs = Prefs.Daily;
        if (prefs.ScheduledDailyNotification)
            notification.RemoveScheduled(prefs.DailyLevelNotificationId);

        var texts = LocalizationLocator.Controller;
        // The service takes a delay, not a time: a level finished at 21:30 gives two and a half
        // hours. DailyData travels along, and IsLastDaily compares against it.
        prefs.DailyLevelNotificationId = notification.ScheduleNotification(
            texts.Get(LocalizationKeys.NotificationDailyLevelTitleKey),
            texts.Get(LocalizationKeys.NotificationDailyLevelMessageKey),
            (Clock.Today.Shifted(1) ?? DateTime.MaxValue) - Clock.Now, DailyData);
        prefs.ScheduledDailyNotification = true;
    }
}
