namespace Lexigrove.Game.Modes.Album.Files;

/// <summary>One picture file in the cache. It stays loaded while a view listens to it.</summary>
public sealed class SpriteInfo(string path, CachePicturesHelper cache)
{
    private Action? _callbacks;

    public string PathFile => path;

    /// <summary>Null until loaded, and for a file that is missing or damaged.</summary>
    public Texture? Sprite { get; private set; }

    internal bool IsHeld => _callbacks != null;

    /// <summary>The callback runs when the picture has been loaded, which this asks for if need be.</summary>
    public void AddCallback(Action callback)
    {
        _callbacks += callback;
        cache.AddInQueueLoading(this);
    }

    public void RemoveCallback(Action callback)
    {
        _callbacks -= callback;
        if (!IsHeld)
            Sprite?.Trim();
    }

    internal void InitSprite(Texture texture)
    {
        Sprite = texture;
        _callbacks?.Invoke();
    }

    internal void UnloadSprite()
    {
        Sprite?.Dispose();
        Sprite = null;
    }
}
