using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Modes.Album.Model;

/// <summary>A set of six pictures. Its saved state follows its place in the album, not its name.</summary>
public sealed class SetItem
{
    public const int AmountPictures = AlbumSetsParamValue.PicturesInSet;

    private const int GiftUndecided = -1, WithGift = 0, WithoutGift = 1;

    private readonly IReadOnlyDictionary<string, string> _title;

    public SetItem(int index, AlbumSetsParamValue.Set set, string baseUrl)
    {
        (Index, KeyForSave, Name, _title) = (index, $"{index}", set.Name, set.Title);
        (Url, PathDirectory) = ($"{baseUrl.TrimEnd('/')}/{Name}", App.DataPath("Albums", Name));
        PictureItems = [.. set.Pictures.Take(AmountPictures).Select((picture, i) => new PictureItem(this, i, picture.Title))];
    }

    public int Index { get; }

    public string KeyForSave { get; }

    public string Name { get; }

    public string Url { get; }

    public string PathDirectory { get; }

    public PictureItem[] PictureItems { get; }

    public string Title => Translate(_title);

    public bool AllExist => Array.TrueForAll(PictureItems, picture => picture.Exists);

    /// <summary>How many pictures have been handed out: reserved, waiting behind the board, or collected.</summary>
    public int GetIndexPicture => Math.Clamp(Saved.GetIndexPictureAvailableAlbum(KeyForSave), 0, AmountPictures);

    /// <summary>The next picture to hand out; null when all six are.</summary>
    public PictureItem? CurrentPicture => PictureItems.ElementAtOrDefault(GetIndexPicture);

    /// <summary>The finished set has been claimed.</summary>
    public bool Completed
    {
        get => Saved.GetAlbumComplete(KeyForSave);
        set => Saved.SetAlbumComplete(value, KeyForSave);
    }

    public bool WithRewarded => Saved.GetAlbumWithRewarded(KeyForSave) == WithGift;

    public int AmountNeedViewed => PictureItems.Take(GetIndexPicture).Count(picture => picture.NeedViewed);

    private static AlbumPrefs Saved => Prefs.AlbumPrefs;

    public void ChangeIndexPicture(int indexPicture) => Saved.SetIndexPictureAvailableAlbum(indexPicture, KeyForSave);

    /// <summary>A gift that was once promised stays promised, whatever the settings say later.</summary>
    public void RememberGiftIfNeed(bool rewardedEnabled)
    {
        if (Saved.GetAlbumWithRewarded(KeyForSave) == GiftUndecided)
            Saved.SetAlbumWithRewarded(rewardedEnabled ? WithGift : WithoutGift, KeyForSave);
    }

    public void DeactivateNeedViewed() => Array.ForEach(PictureItems, picture => picture.NeedViewed = false);

    internal static string Translate(IReadOnlyDictionary<string, string> title) =>
        title.GetValueOrDefault(LanguageSettings.Instance.Language) ?? "";

    internal void OpenAllPictures()
    {
        while (CurrentPicture is { } picture)
        {
            ChangeIndexPicture(picture.Index + 1);
            picture.NeedViewed = true;
            Saved.SetAlbumPictureFinish(Saved.GetAlbumPictureFinish() + 1);
        }
    }
}
