/*
 * Shows today's label, a text and a play button over a dimmed background, and leaves the switch to
 * the daily mode to the callback it is given.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Daily.Calendar;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Offers to leave a common level for today's daily one.</summary>
public sealed class DailyReminderDialogController : BaseDialogController
{
    public DailyReminderDialogController(Action onClickPlay) : base(LocalizationKeys.DialogDailyReminderTitleKey)
    {
        var play = new PushButton(LocalizationKeys.PlayTitleKey) { Name = "GoToDaily", OnClick = CloseDialog };
        // Only this button runs the callback; closing the dialog in another way leaves the player
        // in the common level.
        play.Clicked += onClickPlay;
        Background.Color = Palette.Night.WithAlpha(0.5f);
        Body.Children = [TodayLabel.OnSheet(340), Labels.Prose(LocalizationKeys.DialogDailyReminderBodyKey), play];
    }

    public override bool CheckBannerOnClose => false;

    public override void ShowDialog()
    {
        SoundController.PlaySounds(Sounds.ButtonCommon, Sounds.OpenDialog);
        base.ShowDialog();
    }
}
