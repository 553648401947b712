namespace Lexigrove.Engine.Net;

/// <summary>Web requests that answer on the main thread, in a later frame, and never throw.</summary>
public static class Http
{
    private const int LargestBody = 64 << 20;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody });

    public static Task<HttpReply> Get(string url, float timeoutSeconds = 30) => Send(HttpMethod.Get, url, null, timeoutSeconds);

    public static Task<HttpReply> Post(string url, HttpContent body, float timeoutSeconds = 30) =>
        Send(HttpMethod.Post, url, body, timeoutSeconds);

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static async Task<HttpReply> Send(HttpMethod method, string url, HttpContent? body, float timeoutSeconds)
    {
        if (!IsWebAddress(url))
        {
            await Wait.NextFrame();
            return HttpReply.Failed($"\"{url}\" is not a web address");
        }

        var scheduler = App.Current.Scheduler;
        var deadline = Clock.UnscaledTime + timeoutSeconds;
        var abort = new CancellationTokenSource();
        var exchange = Task.Run(() => Exchange(new HttpRequestMessage(method, url) { Content = body }, abort.Token));
        scheduler.PendingRequests++;
        do
            await Wait.NextFrame();
        while (!exchange.IsCompleted && Clock.UnscaledTime < deadline);
        scheduler.PendingRequests--;

        if (exchange.IsCompleted)
            return await exchange;
        _ = abort.CancelAsync();
        return HttpReply.Failed($"no answer within {timeoutSeconds} s");
    }

    private static async Task<HttpReply> Exchange(HttpRequestMessage request, CancellationToken abort)
    {
        try
        {
            using var response = await Client.Value.SendAsync(request, abort);
            var status = (int)response.StatusCode;
            var bytes = await response.Content.ReadAsByteArrayAsync(abort);
            return new HttpReply(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            return HttpReply.Failed(exception.Message);
        }
    }
}
