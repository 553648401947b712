using Lexigrove.Engine.Storage;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>Tells the player, in their language, when the saved progress was damaged or cannot be written.</summary>
public static class StorageNotices
{
    private static readonly AppLocal<bool> IsUnrecoveredTold = new();

    private static LocalizationController Texts => LocalizationLocator.Controller;

    /// <summary>Once in a run, when the frame ends, says that a saved value was damaged and nothing sound was left of it.</summary>
    internal static void ReportUnrecovered()
    {
        if (IsUnrecoveredTold.Value)
            return;
        IsUnrecoveredTold.Value = true;
        var app = App.Current;
        Action? tell = null;
        tell = () =>
        {
            app.FrameEnded -= tell;
            App.Platform.ShowMessage(Texts.Get("Storage.ValueLost"));
        };
        app.FrameEnded += tell;
    }

    public static void Watch(PreferenceStore store)
    {
        store.WriteFailed += reason => App.Platform.ShowMessage(Texts.GetFormatted("Storage.CannotSave", App.DataPath(), reason));
        store.BackupFailed += reason => App.Platform.ShowMessage(Texts.GetFormatted("Storage.CannotBackUp", App.DataPath(), reason));
        if (store.Recovery is not { } recovery)
            return;

        var message = Texts.Get(recovery.IsRestored ? "Storage.Restored" : "Storage.Lost");
        if (recovery.KeptAs != null)
            message += "\n\n" + Texts.GetFormatted("Storage.KeptAs", recovery.KeptAs);
        App.Platform.ShowMessage(message);
    }
}
