using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Daily.Calendar;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Announces that daily levels are unlocked.</summary>
public sealed class DailyTutorialDialogController : BaseDialogController
{
    private readonly Action _onClose;

    public DailyTutorialDialogController(Action onClose) : base(LocalizationKeys.MainFooterDailyLevelKey)
    {
        _onClose = onClose;
        Body.Children =
        [
            TodayLabel.OnSheet(340),
            Labels.Prose(LocalizationKeys.DialogDailyProgressTutorialBodyKey),
            new PushButton(LocalizationKeys.DialogDailyCompleteContinueKey) { Name = "GotIt", OnClick = CloseDialog },
        ];
    }

    public override bool IsTutorial => true;

    protected override void ClosedDialog() => _onClose();
}
