using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>The rules of battles.</summary>
public sealed class HowToPlayPveDialogController() : HowToPlayDialog(
    PveDialogs.FadeTime,
    (BattlePictures.Rivals(), LocalizationKeys.DialogHowToPlayPveBodyPlayersKey),
    (BattlePictures.Word(), LocalizationKeys.DialogHowToPlayPveBodyWordsKey),
    (BattlePictures.Prizes(), LocalizationKeys.DialogHowToPlayPveBodyGoalKey));
