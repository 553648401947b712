using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Modes.Album.Files;

/// <summary>Fetches the missing pictures, one at a time. One that fails is tried again by the next run.</summary>
public sealed class LoaderPicturesHelper : IDisposable
{
    // A server that stalls or trickles costs a run two requests' time limits, a minute, and the pictures still missing
    // wait for the next run; a slow line that answers each picture in time gets them all.
    private const int MostStalls = 2;

    private readonly Lock _disk = new();
    private Routine? _run;

    public event Action<PictureItem>? Stored;

    public bool IsLoading => _run is { IsRunning: true };

    /// <summary>Starts over with these sets; the run before writes nothing more.</summary>
    public void UpdateState(SetItem[] setItems)
    {
        Stop();
        _run = Routine.Start(async run =>
        {
            var stalls = 0;
            foreach (var picture in setItems.SelectMany(set => set.PictureItems))
            {
                if (run.IsRunning && !picture.Exists && stalls < MostStalls && await RunLoadPicture(picture, run))
                    stalls++;
            }
        });
    }

    public void Dispose() => Stop();

    // Waits for a write that is under way, so that two never meet in one file and none outlives the game.
    private void Stop()
    {
        lock (_disk)
            _run?.Stop();
    }

    // Gives whether the request ran out of time.
    private async Task<bool> RunLoadPicture(PictureItem picture, Routine run)
    {
        var reply = await PictureSource.Get(picture.Url);
        var problem = reply.Error ?? await App.Current.Scheduler.RunInBackground(() => Store(reply.Body, picture.PathFile, run));
        if (problem != null)
            Log.Warning($"The album picture {picture.PictureId} was not fetched from {Source(picture.Url)}: {problem}");
        else if (picture.Exists)
            Stored?.Invoke(picture);
        return reply.IsTimedOut;
    }

    // A shipped file by its path, whose folder is the install's; an address from the remote values, quoted.
    private static string Source(string url) =>
        ContentAddress.Is(url) && ContentAddress.PathOf(url) is { } path ? path : OutsideText.Quote(url);

    // Gives what went wrong, if anything.
    private string? Store(byte[] bytes, string path, Routine run)
    {
        using var texture = Texture.Decode(bytes);
        if (texture == null)
            return "the answer is no whole picture of a size the album can show";
        lock (_disk)
            return !run.IsRunning || AtomicFile.TryWrite(path, bytes) ? null : $"{path} cannot be written";
    }
}
