using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Engine.Net;

namespace Lexigrove.Services.Accounts;

/// <summary>The client of the accounts server. With no address it asks nothing.</summary>
public sealed partial class ServerRequestManager(string serverUri, string appId)
{
    private const string Version = "v1.0";

    /// <summary>Asks how many players of a language have at least a score. A failure is logged, and nobody is called.</summary>
    public async Task RequestScoreCount(string locale, int minScore, Action<int> onCount)
    {
        if (serverUri == "")
            return;
        var reply = await Http.Get(FormattableString.Invariant(
            $"{serverUri.TrimEnd('/')}/{Version}/{Uri.EscapeDataString(appId)}/{locale}/score_count/?min_score={minScore}"),
            largestBody: Http.ShortAnswer);

        // The body decides, whatever the status.
        if (ReadCount(reply.Body) is >= 0 and var count)
            onCount(count);
        else
            Log.Error($"onFailure: {reply.Error ?? "the accounts server's reply holds no count"}");
    }

    private static int ReadCount(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, ReplyJson.Default.Reply)?.Response ?? -1;
        }
        catch (JsonException)
        {
            return -1;
        }
    }

    // The member's name and kind exactly: a count in a text, or under another name, is no count.
    private sealed record Reply([property: JsonPropertyName("response")] int? Response);

    [JsonSerializable(typeof(Reply))]
    private sealed partial class ReplyJson : JsonSerializerContext;
}
