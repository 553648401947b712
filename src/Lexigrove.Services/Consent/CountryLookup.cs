using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Engine.Net;

namespace Lexigrove.Services.Consent;

/// <summary>Asks a server which country the player is in.</summary>
public static partial class CountryLookup
{
    private const float Timeout = 3;

    /// <returns>The country code, empty if the server names none, or null if it gave no usable answer in time.</returns>
    public static async Task<string?> Request(string address)
    {
        var reply = await Http.Get($"{address.TrimEnd('/')}/api/v1/user-lookup", Timeout, Http.ShortAnswer);
        var problem = reply.Error;
        try
        {
            var info = reply.IsSuccess ? JsonSerializer.Deserialize(reply.Body, LookupJson.Default.LocationInfo) : null;
            if (info != null)
                return info.Country ?? "";
        }
        catch (JsonException exception)
        {
            problem = OutsideText.Reason(exception);
        }
        Log.Error($"The country lookup failed: {problem ?? "the reply is null"}");
        return null;
    }

    // Only the member of that name counts, as with the accounts server's count.
    private sealed record LocationInfo([property: JsonPropertyName("country")] string? Country);

    [JsonSerializable(typeof(LocationInfo))]
    private sealed partial class LookupJson : JsonSerializerContext;
}
