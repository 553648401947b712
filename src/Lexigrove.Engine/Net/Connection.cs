namespace Lexigrove.Engine.Net;

/// <summary>
/// The one client, apart from <see cref="Http"/> so that the network stack is loaded only once a request is made,
/// which the game as shipped never makes.
/// </summary>
internal static class Connection
{
    public static HttpClient Client { get; } = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
}
