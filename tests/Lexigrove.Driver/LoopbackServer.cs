using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lexigrove.Driver;

/// <summary>A web server on this machine that answers as told, well or badly, and remembers its requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer(Func<Request, Answer> answer)
    {
        Respond = answer;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    /// <summary>The address, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Called on a background thread.</summary>
    public Func<Request, Answer> Respond { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Listen()
    {
        // Each client on its own task: an answer that blocks must not hold up the next accept.
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        Requests.Enqueue(request);
        var answer = Respond(request);
        if (answer.Stalls)
            await Task.Delay(Timeout.Infinite, _stop.Token);
        var length = answer.HidesLength ? "" : $"Content-Length: {answer.Body.Length}\r\n";
        var location = answer.Location == null ? "" : $"Location: {answer.Location}\r\n";
        var head = $"HTTP/1.1 {answer.Status} -\r\n{length}{location}Connection: close\r\n\r\n";
        if (!answer.IsRaw)
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var body = answer.Body.AsMemory(0, answer.IsCutOff ? answer.Body.Length / 2 : answer.Body.Length);
        if (answer.Trickle <= TimeSpan.Zero)
            await stream.WriteAsync(body);
        for (var at = 0; answer.Trickle > TimeSpan.Zero && at < body.Length && !_stop.IsCancellationRequested; at++)
        {
            await stream.WriteAsync(body.Slice(at, 1));
            await Task.Delay(answer.Trickle, _stop.Token);
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var first = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync() is { Length: > 0 } line && line.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(first[0], first[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);

    /// <param name="HidesLength">Sends no length, so that only the closing connection ends the body.</param>
    /// <param name="Trickle">The pause after each byte of the body.</param>
    /// <param name="Location">Where a redirect leads.</param>
    /// <param name="IsRaw">Sends the body alone, with no status line or headers before it.</param>
    public sealed record Answer(
        byte[] Body, int Status = 200, bool IsCutOff = false, bool Stalls = false, bool HidesLength = false,
        TimeSpan Trickle = default, string? Location = null, bool IsRaw = false)
    {
        public static Answer Stall { get; } = new([], Stalls: true);

        public static Answer Redirect(string location, int status = 302) => new([], status, Location: location);

        public static Answer Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);
    }
}
