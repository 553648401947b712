namespace Lexigrove.Engine.Net;

/// <summary>Web requests that answer on the main thread, in a later frame, and never throw.</summary>
public static class Http
{
    /// <summary>The most that any answer may hold, unless its caller expects less.</summary>
    public const int LargestBody = 64 << 20;

    /// <summary>Room for a short JSON answer, such as a country or a count, with plenty to spare.</summary>
    public const int ShortAnswer = 64 << 10;

    private const int ReadPiece = 64 << 10, MostRedirects = 5;

    /// <param name="largestBody">An answer that would hold more bytes fails as soon as that is known.</param>
    public static Task<HttpReply> Get(string url, float timeoutSeconds = 30, int largestBody = LargestBody) =>
        Send(HttpMethod.Get, url, null, timeoutSeconds, largestBody);

    public static Task<HttpReply> Post(string url, HttpContent body, float timeoutSeconds = 30) =>
        Send(HttpMethod.Post, url, body, timeoutSeconds, ShortAnswer);

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static async Task<HttpReply> Send(
        HttpMethod method, string url, HttpContent? body, float timeoutSeconds, int largestBody)
    {
        if (!IsWebAddress(url))
        {
            await Wait.NextFrame();
            return HttpReply.Failed($"{OutsideText.Quote(url)} is not a web address");
        }

        var scheduler = App.Current.Scheduler;
        var abort = new CancellationTokenSource();
        var exchange = Task.Run(() => Exchange(method, new Uri(url), body, largestBody, abort.Token));
        scheduler.PendingRequests++;
        // The answer wakes the loop, so that it rests while the request is out.
        var answered = Wait.Ended(exchange);
        await Wait.RealSeconds(timeoutSeconds).Or(() => answered.WasRaised, answered);
        scheduler.PendingRequests--;

        if (exchange.IsCompleted)
            return await exchange;
        _ = abort.CancelAsync();
        return HttpReply.Failed($"no answer within {timeoutSeconds} s") with { IsTimedOut = true };
    }

    // Whatever goes wrong, a server or this machine, is the caller's failed reply: nothing here may stop the game.
    private static async Task<HttpReply> Exchange(
        HttpMethod method, Uri url, HttpContent? body, int largestBody, CancellationToken abort)
    {
        try
        {
            using var response = await Follow(method, url, body, abort);
            if (response == null)
            {
                return HttpReply.Failed($"{OutsideText.Quote(url.ToString())} leads through more than {MostRedirects} "
                    + "redirects, or to an address that is not on the web");
            }
            var status = (int)response.StatusCode;
            var length = response.Content.Headers.ContentLength;
            if (length > largestBody)
                return HttpReply.Failed($"the answer would hold {length} bytes, more than {largestBody}");
            var bytes = await ReadUpTo(await response.Content.ReadAsStreamAsync(abort), largestBody, abort);
            if (bytes == null)
                return HttpReply.Failed($"the answer holds more than {largestBody} bytes");
            return new HttpReply(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception exception)
        {
            return HttpReply.Failed(OutsideText.Reason(exception));
        }
    }

    // Redirects are followed here rather than by the client, so that one can only lead to another web address.
    private static async Task<HttpResponseMessage?> Follow(HttpMethod method, Uri url, HttpContent? body, CancellationToken abort)
    {
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            var response = await Connection.Client.SendAsync(
                new HttpRequestMessage(method, url) { Content = body }, HttpCompletionOption.ResponseHeadersRead, abort);
            if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308) || response.Headers.Location is not { } next)
                return response;
            response.Dispose();
            if (!Uri.TryCreate(url, next, out var target) || !IsWebAddress(target.AbsoluteUri))
                return null;
            // As browsers do, a redirect of a form's answer fetches the next page without the form.
            if ((int)response.StatusCode is 301 or 302 or 303 && method == HttpMethod.Post)
                (method, body) = (HttpMethod.Get, null);
            url = target;
        }
        return null;
    }

    // Reads into pieces too small for the large-object heap, so that an answer refused half way is cheap garbage,
    // and only a whole one takes a block of its own.
    private static async Task<byte[]?> ReadUpTo(Stream body, int largestBody, CancellationToken abort)
    {
        await using var _ = body;
        var (pieces, total) = (new List<byte[]>(), 0);
        for (var (piece, used) = (new byte[ReadPiece], 0); ;)
        {
            var read = await body.ReadAsync(piece.AsMemory(used), abort);
            if (read == 0 || used + read == piece.Length)
            {
                pieces.Add(used + read == piece.Length ? piece : piece[..(used + read)]);
                (piece, used) = (new byte[ReadPiece], 0);
            }
            else
            {
                used += read;
            }
            if ((total += read) > largestBody)
                return null;
            if (read == 0)
                break;
        }
        var bytes = new byte[total];
        var at = 0;
        foreach (var piece in pieces)
        {
            piece.CopyTo(bytes, at);
            at += piece.Length;
        }
        return bytes;
    }
}
