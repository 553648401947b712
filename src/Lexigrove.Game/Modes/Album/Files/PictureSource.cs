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

    private const string ContentScheme = "content://";

    public static Task<HttpReply> Get(string url, float timeoutSeconds = 30) =>
        url.StartsWith(ContentScheme, StringComparison.Ordinal)
            ? App.Current.Scheduler.RunInBackground(() => ReadShipped(url[ContentScheme.Length..]))
            : Http.Get(url, timeoutSeconds, LargestPicture);

    private static HttpReply ReadShipped(string name)
    {
        try
        {
            // The address is remote data, and must not reach the player's own files.
            var path = Path.GetFullPath(App.ContentPath(name));
            return path.StartsWith(App.ContentPath() + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                ? new HttpReply(200, File.ReadAllBytes(path), null)
                : HttpReply.Failed("it lies outside the game's content");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return HttpReply.Failed(exception.Message);
        }
    }
}
