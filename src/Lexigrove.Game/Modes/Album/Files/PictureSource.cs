using Lexigrove.Engine.Net;

namespace Lexigrove.Game.Modes.Album.Files;

/// <summary>Fetches an address: from the web, or with the scheme "content" from what the game was shipped with.</summary>
public static class PictureSource
{
    /// <summary>
    /// Half a byte a pixel at the largest size the game decodes, more than a photograph of that size needs
    /// (the shipped ones are a quarter of a megabyte).
    /// </summary>
    public const int LargestPicture = 4096 * 4096 / 2;

    public static Task<HttpReply> Get(string url, float timeoutSeconds = 30)
    {
        if (!ContentAddress.Is(url))
            return Http.Get(url, timeoutSeconds, LargestPicture);
        var install = InstalledContent.Current;
        return App.Current.Scheduler.RunInBackground(() => ReadShipped(url, install));
    }

    private static HttpReply ReadShipped(string url, InstalledContent install)
    {
        if (ContentAddress.PathOf(url) is not { } path)
            return HttpReply.Failed("it lies outside the game's content");
        try
        {
            return new HttpReply(200, install.ReadFile(path, LargestPicture), null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return HttpReply.Failed(OutsideText.Reason(exception));
        }
    }
}
