/*
 * Keeps its indexes in the saved album preferences, not in the object, so they outlast it.
 * AlbumHelper.FinishLevel first calls Reset for an uncovered picture and only then NewPicture for
 * the next; the other way round, Reset would wipe the new one. Reset also tells the listeners of
 * the two static events.
 */
namespace Lexigrove.Game.Modes.Album.Model;

/// <summary>The picture whose window is complete, and which waits behind the next new level.</summary>
public sealed class PictureData
{
    private static readonly AppLocal<Action?> PictureFinished = new(), SetFinished = new();

    public static event Action ChangePictureFinishEvent
    {
        add => PictureFinished.Value += value;
        remove => PictureFinished.Value -= value;
    }

    public static event Action ChangeSetFinishEvent
    {
        add => SetFinished.Value += value;
        remove => SetFinished.Value -= value;
    }

    public int IndexPackage => Saved.GetCurrentIndexPackagePictureProgressAlbum();

    public int IndexPicture => Saved.GetCurrentIndexPictureProgressAlbumKey();

    private static AlbumPrefs Saved => Prefs.AlbumPrefs;

    /// <summary>-1 for none.</summary>
    public void NewPicture(int indexPackage, int indexPicture)
    {
        Saved.SetCurrentIndexPackagePictureProgressAlbum(indexPackage);
        Saved.SetCurrentIndexPictureProgressAlbumKey(indexPicture);
    }

    /// <summary>Counts the waiting picture as collected.</summary>
    public void Reset()
    {
        Saved.SetAlbumPictureFinish(Saved.GetAlbumPictureFinish() + 1);
        PictureFinished.Value?.Invoke();
        if (IndexPicture == SetItem.AmountPictures - 1)
        {
            Saved.SetAlbumSetFinish(Saved.GetAlbumSetFinish() + 1);
            SetFinished.Value?.Invoke();
        }
        // Cleared last, because the test for the set's last picture reads IndexPicture. While the
        // handlers above run, AlbumHelper.AmountCollected therefore still leaves this picture out.
        NewPicture(-1, -1);
    }
}
