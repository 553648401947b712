using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public AlbumHelper Album => Scene.AlbumController.AlbumHelper;

    /// <summary>Saves so many pictures of each set as collected and not yet looked at. For <c>prepare</c>.</summary>
    public static void CollectPictures(params int[] counts)
    {
        var saved = Prefs.AlbumPrefs;
        foreach (var (set, count) in counts.Index())
        {
            saved.SetIndexPictureAvailableAlbum(count, $"{set}");
            for (var picture = 0; picture < count; picture++)
                saved.SetItemNeedViewed(true, $"{set}.{picture}");
        }
        saved.SetAlbumPictureFinish(counts.Sum());
        saved.SetAlbumSetFinish(counts.Count(count => count == SetItem.AmountPictures));
    }

    /// <summary>Starts the game on a level that hides a picture of the first set, the ones before it being collected.</summary>
    public static GameDriver AtPictureLevel(
        int level, int picture = 0, Action<GameDriver>? prepare = null, string language = "en") =>
        AtLevel(level, game =>
        {
            CollectPictures(picture);
            Prefs.AlbumPrefs.SetIndexPictureAvailableAlbum(picture + 1, "0");
            new PictureData().NewPicture(0, picture);
            Prefs.Player.IsRocketEnable = true;
            prepare?.Invoke(game);
        }, language);

    public void WaitForPictures() => WaitUntil(() => !Scene.AlbumController.LoaderPicturesHelper.IsLoading);

    /// <summary>Goes from a common level through the pack list to the home page.</summary>
    public void GoHome()
    {
        ClickThrough("Back");
        WaitUntil(() => Scene.SelectPackController.IsActiveInTree);
        Click("Back");
    }

    /// <summary>Goes from the home page into the album, and waits until it takes input.</summary>
    public void OpenAlbum()
    {
        ClickThrough("Album");
        WaitUntil(() => Scene.AlbumPanel is { IsActiveInTree: true, IsBlock: false } && !LoadingScreenController.Instance.Active);
    }
}
