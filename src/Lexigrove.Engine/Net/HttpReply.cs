using System.Text;

namespace Lexigrove.Engine.Net;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Body">The bytes received.</param>
/// <param name="Error">Why the request failed; null when it did not.</param>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool IsSuccess => Error == null;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The answer did not end within the time limit: the server stalls or trickles.</summary>
    public bool IsTimedOut { get; init; }

    public static HttpReply Failed(string error) => new(0, [], error);
}
