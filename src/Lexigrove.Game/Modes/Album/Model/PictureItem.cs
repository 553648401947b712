namespace Lexigrove.Game.Modes.Album.Model;

/// <summary>One picture of a set. The server counts them from 1, the data folder from 0.</summary>
public sealed class PictureItem(SetItem setItem, int index, IReadOnlyDictionary<string, string> title)
{
    public SetItem SetItem => setItem;

    public int Index => index;

    public bool IsLast => index == SetItem.AmountPictures - 1;

    public string Url => $"{setItem.Url}/{index + 1}.jpg";

    public string PathFile => Path.Combine(setItem.PathDirectory, $"{index}.jpg");

    public string PictureId => $"{setItem.Name}_{index + 1}";

    public string Title => SetItem.Translate(title);

    public bool Exists => File.Exists(PathFile);

    /// <summary>Collected, and not yet looked at in the album.</summary>
    public bool NeedViewed
    {
        get => Prefs.AlbumPrefs.GetItemNeedViewed(ViewedKey);
        set => Prefs.AlbumPrefs.SetItemNeedViewed(value, ViewedKey);
    }

    private string ViewedKey => $"{setItem.KeyForSave}.{index}";
}
