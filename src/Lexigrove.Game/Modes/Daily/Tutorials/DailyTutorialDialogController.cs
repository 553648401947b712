/*
 * Passes fixed texts, a day label and the caller's close action to the base dialog, and adds only
 * the flag that marks it as a tutorial.
 */
using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Announces that daily levels are unlocked.</summary>
public sealed class DailyTutorialDialogController(Action onClose) : ModeExplanationDialog(
    LocalizationKeys.MainFooterDailyLevelKey,
    TodayLabel.OnSheet(340),
    Labels.Prose(LocalizationKeys.DialogDailyProgressTutorialBodyKey),
    LocalizationKeys.DialogDailyCompleteContinueKey,
    onClose)
{
    public override bool IsTutorial => true;
}
