namespace Lexigrove.Game.Shell.Storage;

/// <summary>The saved state of the album. An item is a set's index, or that, a dot and a picture's index.</summary>
public sealed class AlbumPrefs(IPrefsProvider provider) : PrefsSection(provider)
{
    // The developer panel's override of the steps that a picture takes.
    public bool OverrideCapacityProgress
    {
        get => Get(Stored.OverrideCapacityProgress);
        set => Set(Stored.OverrideCapacityProgress, value);
    }

    public int CapacityProgressCheat { get => Get(Stored.CapacityProgressCheat); set => Set(Stored.CapacityProgressCheat, value); }

    /// <summary>Raised when the claim of a set has been taught, or untaught.</summary>
    public Signal TutorialTakeSetChanged { get; } = new();

    // The range of levels that uncovers the present picture (-1 for none), and the steps made in it.
    public int GetIndexStartProgressAlbum() => Get(Stored.AlbumStart);
    public void SetIndexStartProgressAlbum(int value) => Set(Stored.AlbumStart, value);

    public int GetIndexFinishProgressAlbum() => Get(Stored.AlbumFinish);
    public void SetIndexFinishProgressAlbum(int value) => Set(Stored.AlbumFinish, value);

    public int GetCountProgressAlbum() => Get(Stored.AlbumSteps);
    public void SetCountProgressAlbum(int value) => Set(Stored.AlbumSteps, value);

    // The set and the picture being uncovered.
    public int GetIndexPackagePictureProgressAlbum() => Get(Stored.AlbumSet);
    public void SetIndexPackagePictureProgressAlbum(int value) => Set(Stored.AlbumSet, value);

    public int GetIndexPictureProgressAlbum() => Get(Stored.AlbumPicture);
    public void SetIndexPictureProgressAlbum(int value) => Set(Stored.AlbumPicture, value);

    // The set and the picture behind the board.
    public int GetCurrentIndexPackagePictureProgressAlbum() => Get(Stored.ShownAlbumSet);
    public void SetCurrentIndexPackagePictureProgressAlbum(int value) => Set(Stored.ShownAlbumSet, value);

    public int GetCurrentIndexPictureProgressAlbumKey() => Get(Stored.ShownAlbumPicture);
    public void SetCurrentIndexPictureProgressAlbumKey(int value) => Set(Stored.ShownAlbumPicture, value);

    // How many pictures and sets are complete.
    public int GetAlbumPictureFinish() => Get(Stored.AlbumPicturesFinished);
    public void SetAlbumPictureFinish(int value) => Set(Stored.AlbumPicturesFinished, value);

    public int GetAlbumSetFinish() => Get(Stored.AlbumSetsFinished);
    public void SetAlbumSetFinish(int value) => Set(Stored.AlbumSetsFinished, value);

    public int GetIndexPictureAvailableAlbum(string item) => Get(Stored.AlbumPicturesHandedOut, Lang + item);
    public void SetIndexPictureAvailableAlbum(int value, string item) => Set(Stored.AlbumPicturesHandedOut, Lang + item, value);

    public bool GetAlbumComplete(string item) => Get(Stored.AlbumComplete, Lang + item);
    public void SetAlbumComplete(bool value, string item) => Set(Stored.AlbumComplete, Lang + item, value);

    public int GetAlbumWithRewarded(string item) => Get(Stored.AlbumWithRewarded, Lang + item);
    public void SetAlbumWithRewarded(int value, string item) => Set(Stored.AlbumWithRewarded, Lang + item, value);

    public bool GetItemNeedViewed(string item) => Get(Stored.ItemNeedViewed, Lang + item);
    public void SetItemNeedViewed(bool value, string item) => Set(Stored.ItemNeedViewed, Lang + item, value);

    public bool GetAutoScrollFromFinishToStart() => Get(Stored.AutoScrollFromFinishToStart);
    public void SetAutoScrollFromFinishToStart(bool value) => Set(Stored.AutoScrollFromFinishToStart, value);

    public bool GetIsTutorialShowed() => Get(Stored.IsAlbumTutorialShowed);
    public void SetIsTutorialShowed(bool value) => Set(Stored.IsAlbumTutorialShowed, value);

    public bool GetIsTutorialTakeSet() => Get(Stored.IsTutorialTakeSet);
    public void SetIsTutorialTakeSet(bool value)
    {
        Set(Stored.IsTutorialTakeSet, value);
        TutorialTakeSetChanged.Raise();
    }
}
