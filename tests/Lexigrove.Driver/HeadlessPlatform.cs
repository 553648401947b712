namespace Lexigrove.Driver;

/// <summary>A computer with no display, which remembers what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string SystemLanguage { get; set; } = "en";

    public Vector2 ScreenSize => new(1920, 1080);

    public float ScreenDpi { get; set; } = 96;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<string> Messages { get; } = [];

    /// <summary>A computer with neither a browser nor a mail program, which opens nothing.</summary>
    public bool HasNoHandlers { get; set; }

    public bool OpenUrl(string url)
    {
        if (HasNoHandlers)
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void ShowMessage(string text) => Messages.Add(text);
}
