using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>Announces that battles are unlocked.</summary>
public sealed class PveTutorialDialogController : BaseDialogController
{
    private readonly Action _onClose;

    public PveTutorialDialogController(Action onClose) : base(LocalizationKeys.DialogPveProgressTutorialTitleKey)
    {
        _onClose = onClose;
        Body.Children =
        [
            BattlePictures.Rivals(),
            Labels.Prose(LocalizationKeys.DialogPveProgressTutorialBodyKey, 960),
            new PushButton(LocalizationKeys.DialogPveProgressTutorialCloseKey) { Name = "GotIt", OnClick = CloseDialog },
        ];
    }

    protected override void ClosedDialog() => _onClose();
}
