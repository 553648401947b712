using Lexigrove.Engine.Net;

namespace Lexigrove.Game.Modes.Album.Files;

/// <summary>Fetches an address: from the web, or with the scheme "content" from what the game was shipped with.</summary>
public static class PictureSource
{
    public static Task<HttpReply> Get(string url) => ContentAddress.Is(url)
        ? App.Current.Scheduler.RunInBackground(() => ReadShipped(url))
        : Http.Get(url);

    private static HttpReply ReadShipped(string url)
    {
        if (ContentAddress.PathOf(url) is not { } path)
            return HttpReply.Failed("it lies outside the game's content");
        try
        {
            return new HttpReply(200, File.ReadAllBytes(path), null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return HttpReply.Failed(exception.Message);
        }
    }
}
