using Lexigrove.Engine.Storage;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>Tells the player, in their language, when the saved progress was damaged or cannot be written.</summary>
public static class StorageNotices
{
    private static LocalizationController Texts => LocalizationLocator.Controller;

    public static void Watch(PreferenceStore store)
    {
        store.WriteFailed += () => App.Platform.ShowMessage(Texts.GetFormatted("Storage.CannotSave", App.DataPath()));
        if (store.Recovery is not { } recovery)
            return;

        var message = Texts.Get(recovery.IsRestored ? "Storage.Restored" : "Storage.Lost");
        if (recovery.KeptAs != null)
            message += "\n\n" + Texts.GetFormatted("Storage.KeptAs", recovery.KeptAs);
        App.Platform.ShowMessage(message);
    }
}
