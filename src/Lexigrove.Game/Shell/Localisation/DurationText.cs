namespace Lexigrove.Game.Shell.Localisation;

/// <summary>Countdowns in the player's language.</summary>
public static class DurationText
{
    /// <summary>Such as "3h 25m" or "4m 5s".</summary>
    public static string FormatToXY(this TimeSpan span)
    {
        var texts = LocalizationLocator.Controller;
        return span.FormatToXY(texts.Get(LocalizationKeys.MainFooterTimerHoursKey),
            texts.Get(LocalizationKeys.MainFooterTimerMinutesKey), texts.Get(LocalizationKeys.MainFooterTimerSecondsKey));
    }
}
