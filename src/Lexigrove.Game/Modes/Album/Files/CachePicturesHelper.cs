namespace Lexigrove.Game.Modes.Album.Files;

/// <summary>Shares the album's pictures among its views, and lets the oldest unused ones go when too many are loaded.</summary>
public sealed class CachePicturesHelper
{
    public const int Capacity = 20;

    private readonly OrderedDictionary<string, SpriteInfo> _caches = [];
    private readonly Queue<SpriteInfo> _queueLoading = new();
    private Routine? _loading;

    /// <summary>A file that was no picture has been deleted, and can be fetched again.</summary>
    public event Action? FileDiscarded;

    private int AmountLoaded => _caches.Values.Count(entry => entry.Sprite != null);

    /// <summary>The file's one entry; with <paramref name="isLoadMoment"/> it is loaded before this returns.</summary>
    public SpriteInfo GetSprite(string path, bool isLoadMoment)
    {
        if (!_caches.TryGetValue(path, out var entry))
            _caches[path] = entry = new SpriteInfo(path, this);
        if (isLoadMoment && entry.Sprite == null)
            Accept(entry, Read(path));
        return entry;
    }

    /// <summary>Loads the entry in the background, if a view is waiting for it.</summary>
    internal void AddInQueueLoading(SpriteInfo entry)
    {
        if (entry is not { Sprite: null, IsHeld: true })
            return;
        _queueLoading.Enqueue(entry);
        if (_loading is not { IsRunning: true })
            _loading = Routine.Start(_ => Loading());
    }

    private async Task Loading()
    {
        while (_queueLoading.TryDequeue(out var entry))
        {
            if (entry.Sprite == null)
                Accept(entry, await App.Current.Scheduler.RunInBackground(() => Read(entry.PathFile)));
        }
    }

    private void Accept(SpriteInfo entry, (Texture? Texture, string? Problem, bool IsDiscarded) read)
    {
        if (read.Texture == null)
        {
            Log.Error($"The album picture {entry.PathFile} cannot be shown: {read.Problem}");
            if (read.IsDiscarded)
                FileDiscarded?.Invoke();
        }
        else if (entry.Sprite != null)
        {
            read.Texture.Dispose();
        }
        else
        {
            MakeRoom();
            entry.InitSprite(read.Texture);
        }
    }

    private void MakeRoom()
    {
        var unused = _caches.Values.Where(entry => entry is { Sprite: not null, IsHeld: false });
        foreach (var idle in unused.Take(AmountLoaded + 1 - Capacity))
            idle.UnloadSprite();
    }

    private static (Texture?, string?, bool) Read(string path)
    {
        try
        {
            var problem = "it was damaged";
            try
            {
                if (Texture.Decode(RegularFile.Read(path, PictureSource.LargestPicture)) is { } texture)
                    return (texture, null, false);
            }
            catch (UnsoundFileException exception)
            {
                problem = exception.Message;
            }
            try
            {
                OwnFile.Delete(path);
            }
            catch (UnsoundFileException refusal)
            {
                // What the link leads to stays; a folder of the game's own takes its place, for the picture to be fetched into.
                OwnFolder.Create(Path.GetDirectoryName(path)!);
                return (null, $"{problem.TrimEnd('.')}, and is left where it lies: {refusal.Message} The link gives way to a folder of the game's own.", true);
            }
            return (null, $"{problem.TrimEnd('.')}, and has been deleted", true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (null, OutsideText.Reason(exception), false);
        }
    }
}
