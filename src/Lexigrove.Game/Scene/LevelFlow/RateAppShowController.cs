/*
 * Shows the rating dialog as a step of the level start and reports whether it was shown.
 * StartLevel returns false at once when the level type, the level reached or the stored answers
 * rule it out; otherwise its task stays open until the player rates or skips. Both answers are
 * stored, and IsDialogAvailable reads them at the next start.
 */
using System.Globalization;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Scene.LevelFlow;

/// <summary>Asks for a rating as a common level starts, once a day until the player has given one.</summary>
public sealed class RateAppShowController(GameController game, DialogsManager dialogs) : ILevelStartListener
{
    private static readonly string IsRatedKey = Stored.IsRateAppShown.Name, DelayKey = Stored.DelayRateApp.Name;

    private static bool IsDialogAvailable => Prefs.Provider.GetInt(IsRatedKey) <= 0 && Clock.UtcNow >= DelayRateAppDateTime;

    /// <summary>
    /// The fallback is the earliest DateTime, which holds nothing back.
    /// </summary>
    private static DateTime DelayRateAppDateTime =>
        Prefs.Provider.GetParsed(DelayKey, text => DateTime.Parse(text, CultureInfo.InvariantCulture), default);

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        if (type != LevelType.Common || game.CurrentLevel < ParamValues.Current.RateUsLevel.Value || !IsDialogAvailable)
            return Task.FromResult(false);

        // TrySetResult lets a second callback pass without throwing.
        var answered = new TaskCompletionSource<bool>();
        dialogs.ShowRateAppDialog(
            onRate: () =>
            {
                Prefs.Provider.SetInt(IsRatedKey, 1);
                answered.TrySetResult(true);
            },
            onSkip: () =>
            {
                // Written and parsed in the invariant culture, so a change of the device's
                // language can't make it unreadable.
                Prefs.Provider.SetString(DelayKey, Clock.UtcNow.AddDays(1).ToString(CultureInfo.InvariantCulture));
                answered.TrySetResult(true);
            });
        return answered.Task;
    }
}
