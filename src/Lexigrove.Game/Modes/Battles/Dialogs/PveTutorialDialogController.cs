using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>Announces that battles are unlocked.</summary>
public sealed class PveTutorialDialogController(Action onClose) : ModeExplanationDialog(
    LocalizationKeys.DialogPveProgressTutorialTitleKey,
    BattlePictures.Rivals(),
    Labels.Prose(LocalizationKeys.DialogPveProgressTutorialBodyKey, 960),
    LocalizationKeys.DialogPveProgressTutorialCloseKey,
    onClose);
