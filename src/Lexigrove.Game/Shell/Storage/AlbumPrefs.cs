namespace Lexigrove.Game.Shell.Storage;

/// <summary>The saved state of the album. An item is a set's index, or that, a dot and a picture's index.</summary>
public sealed class AlbumPrefs(IPrefsProvider provider) : PrefsSection(provider)
{
    // The developer panel's override of the steps that a picture takes.
    [Key("_OverrideCapacityProgressKey")] public bool OverrideCapacityProgress { get => Get(false); set => Set(value); }
    [Key("_CapacityProgressCheatKeyKey")] public int CapacityProgressCheat { get => Get(1); set => Set(value); }

    // The range of levels that uncovers the present picture (-1 for none), and the steps made in it.
    public int GetIndexStartProgressAlbum() => Provider.GetInt("_IndexStartProgressAlbumKey" + Lang, -1);
    public void SetIndexStartProgressAlbum(int value) => Provider.SetInt("_IndexStartProgressAlbumKey" + Lang, value);

    public int GetIndexFinishProgressAlbum() => Provider.GetInt("_IndexFinishProgressAlbumKey" + Lang, -1);
    public void SetIndexFinishProgressAlbum(int value) => Provider.SetInt("_IndexFinishProgressAlbumKey" + Lang, value);

    public int GetCountProgressAlbum() => Provider.GetInt("_CountProgressAlbumKey" + Lang);
    public void SetCountProgressAlbum(int value) => Provider.SetInt("_CountProgressAlbumKey" + Lang, value);

    // The set and the picture being uncovered.
    public int GetIndexPackagePictureProgressAlbum() => Provider.GetInt("_IndexPackagePictureProgressAlbumKey" + Lang, -1);
    public void SetIndexPackagePictureProgressAlbum(int value) =>
        Provider.SetInt("_IndexPackagePictureProgressAlbumKey" + Lang, value);

    public int GetIndexPictureProgressAlbum() => Provider.GetInt("_IndexPictureProgressAlbumKey" + Lang, -1);
    public void SetIndexPictureProgressAlbum(int value) => Provider.SetInt("_IndexPictureProgressAlbumKey" + Lang, value);

    // The set and the picture behind the board.
    public int GetCurrentIndexPackagePictureProgressAlbum() =>
        Provider.GetInt("_CurrentIndexPackagePictureProgressAlbumKey" + Lang, -1);
    public void SetCurrentIndexPackagePictureProgressAlbum(int value) =>
        Provider.SetInt("_CurrentIndexPackagePictureProgressAlbumKey" + Lang, value);

    public int GetCurrentIndexPictureProgressAlbumKey() => Provider.GetInt("_CurrentIndexPictureProgressAlbumKey" + Lang, -1);
    public void SetCurrentIndexPictureProgressAlbumKey(int value) =>
        Provider.SetInt("_CurrentIndexPictureProgressAlbumKey" + Lang, value);

    // How many pictures and sets are complete.
    public int GetAlbumPictureFinish() => Provider.GetInt("_AlbumPictureFinishKey" + Lang);
    public void SetAlbumPictureFinish(int value) => Provider.SetInt("_AlbumPictureFinishKey" + Lang, value);

    public int GetAlbumSetFinish() => Provider.GetInt("_AlbumSetFinishKeyKey" + Lang);
    public void SetAlbumSetFinish(int value) => Provider.SetInt("_AlbumSetFinishKeyKey" + Lang, value);

    public int GetIndexPictureAvailableAlbum(string item) => Provider.GetInt("_IndexPictureAvailableAlbumKey" + Lang + item);
    public void SetIndexPictureAvailableAlbum(int value, string item) =>
        Provider.SetInt("_IndexPictureAvailableAlbumKey" + Lang + item, value);

    public bool GetAlbumComplete(string item) => Provider.GetBool("_AlbumCompleteKeyKey" + Lang + item);
    public void SetAlbumComplete(bool value, string item) => Provider.SetBool("_AlbumCompleteKeyKey" + Lang + item, value);

    // Whether the set came with a video offer; -1 until that is decided.
    public int GetAlbumWithRewarded(string item) => Provider.GetInt("_AlbumWithRewardedKeyKey" + Lang + item, -1);
    public void SetAlbumWithRewarded(int value, string item) => Provider.SetInt("_AlbumWithRewardedKeyKey" + Lang + item, value);

    public bool GetItemNeedViewed(string item) => Provider.GetBool("_ItemNeedViewedKey" + Lang + item);
    public void SetItemNeedViewed(bool value, string item) => Provider.SetBool("_ItemNeedViewedKey" + Lang + item, value);

    public bool GetAutoScrollFromFinishToStart() => Provider.GetBool("_AutoScrollFromFinishToStartKey" + Lang, true);
    public void SetAutoScrollFromFinishToStart(bool value) => Provider.SetBool("_AutoScrollFromFinishToStartKey" + Lang, value);

    public bool GetIsTutorialShowed() => Provider.GetBool("_IsAlbumTutorialShowedKey" + Lang);
    public void SetIsTutorialShowed(bool value) => Provider.SetBool("_IsAlbumTutorialShowedKey" + Lang, value);

    public bool GetIsTutorialTakeSet() => Provider.GetBool("_IsTutorialTakeSetKey" + Lang);
    public void SetIsTutorialTakeSet(bool value)
    {
        Provider.SetBool("_IsTutorialTakeSetKey" + Lang, value);
        TutorialTakeSetChanged.Raise();
    }

    /// <summary>Raised when the claim of a set has been taught, or untaught.</summary>
    public Signal TutorialTakeSetChanged { get; } = new();
}
