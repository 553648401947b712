/*
 * Connects the album's parts when the scene awakes. A picture that the loader has stored goes on
 * to the sprite cache, a file that the cache discards sends the loader over the sets again, and a
 * remote change refreshes both.
 */
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Modes.Album;

/// <summary>Holds the album's model and pictures, and keeps the downloads in step with the remote list of sets.</summary>
public sealed class AlbumController(IAnalyticsManager analytics) : ISceneAwakeListener
{
    public AlbumHelper AlbumHelper { get; } = new(analytics);

    public CachePicturesHelper CachePicturesHelper { get; } = new();

    public LoaderPicturesHelper LoaderPicturesHelper { get; } = App.Current.Own(new LoaderPicturesHelper());

    public Task SceneAwake()
    {
        var cache = CachePicturesHelper;
        // The handlers are attached before the first update below, so that a picture stored during
        // it already reaches the cache.
        LoaderPicturesHelper.Stored += picture => cache.AddInQueueLoading(cache.GetSprite(picture.PathFile, isLoadMoment: false));
        cache.FileDiscarded += FetchMissing;
        ParamValues.Current.AlbumSets.OnUpdate += UpdateAlbumSets;
        UpdateAlbumSets();
        AlbumHelper.Generate(Prefs.Player.LastLevel());
        return Task.CompletedTask;
    }

    private void UpdateAlbumSets()
    {
        // The properties come first, since FetchMissing reads the set items from the same
        // configuration.
        AlbumHelper.AlbumSetsConfig.UpdateProperties();
        FetchMissing();
    }

    private void FetchMissing() => LoaderPicturesHelper.UpdateState(AlbumHelper.AlbumSetsConfig.SetItems);
}
