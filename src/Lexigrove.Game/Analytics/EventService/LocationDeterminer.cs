/*
 * Finds the player's country through a web lookup and keeps it in the saved data. The constructor
 * and each GetCountry call go through Check, which starts a request in the background unless one
 * is running or has been answered. GetCountry does not wait for it: it returns the saved country,
 * or Unknown if there is none.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Engine.Net;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Consent;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>
/// Asks once a run which country the player is in. Until the answer comes an earlier run's country stands in, and a
/// lookup that failed is tried again with the next event.
/// </summary>
internal sealed partial class LocationDeterminer
{
    private const string Unknown = CountryCode.Unknown;

    private readonly BiConfigService _config;
    private readonly InternalDataContainer _data;
    private bool _isAsking, _isAnswered;

    public LocationDeterminer(BiConfigService config, InternalDataContainer data)
    {
        (_config, _data) = (config, data);
        Check();
    }

    public string GetCountry()
    {
        Check();
        return _data.GetString(BiSavedKeys.CountryCode) is { Length: > 0 } country ? country : Unknown;
    }

    private void Check()
    {
        // The configuration is read afresh on each check, so a lookup address that arrives later
        // is still used; without one nothing is asked.
        if (!_isAsking && !_isAnswered && _config.Config is { LocationRequestUrl: { Length: > 0 } url } config)
            GetUserLocation(url, config.LocationRequestTimeout).Forget();
    }

    private async Task GetUserLocation(string url, int timeoutSeconds)
    {
        // Set before the first await, so further events during the request do not start another.
        _isAsking = true;
        // Zero, which a configuration without this member gives, or a negative number leaves the
        // time limit to Http.Get.
        var reply = await (timeoutSeconds > 0
            ? Http.Get(url, timeoutSeconds, Http.ShortAnswer)
            : Http.Get(url, largestBody: Http.ShortAnswer));
        _isAsking = false;
        if (!reply.IsSuccess)
            return;
        try
        {
            var country = JsonSerializer.Deserialize(reply.Text, CountryJson.Default.LocationInfo).Country;
            if (country is { Length: > 0 } && !CountryCode.IsPlausible(country))
            {
                Log.Error($"The country lookup named no country but {country.Length} characters.");
                return;
            }
            // A null or empty country also ends the asking for this run, though it is not saved.
            // Only Unknown leaves the question open, and none of the three overwrites a country
            // saved earlier.
            _isAnswered = country != Unknown;
            if (country is not (null or "" or Unknown))
                _data.Set(BiSavedKeys.CountryCode, country);
        }
        catch (JsonException exception)
        {
            // Without a connection a malformed answer is not logged. Either way _isAnswered stays
            // false, so the next event asks again.
            if (InternetController.IsConnection)
                Log.Error($"The country lookup gave a malformed answer. {OutsideText.Reason(exception)}");
        }
    }

    // Only the member of that name counts, as with the accounts server's count.
    private readonly record struct LocationInfo([property: JsonPropertyName("country")] string? Country);

    [JsonSerializable(typeof(LocationInfo))]
    private sealed partial class CountryJson : JsonSerializerContext;
}
