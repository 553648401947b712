using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;

namespace Lexigrove.Game.Modes.Shared;

/// <summary>The toasts that daily levels and battles have in common.</summary>
public static class ModeMessages
{
    public static void ShowLockMessage(this DialogsManager dialogs, int unlockLevel) => dialogs.ShowMessage(
        LocalizationLocator.Controller.GetFormatted(LocalizationKeys.MessagePveLockKey, unlockLevel),
        "warning_level_of_unlock", MessageType.Neutral);
}
