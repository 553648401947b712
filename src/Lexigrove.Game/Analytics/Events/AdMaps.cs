/*
 * Turns the mediation service's AdInfo, AdError and WaterfallInfo objects into event parameters,
 * in two forms. The ToBiEventsMap methods lower-case their text and let WithWaterfall add the
 * waterfall as three flat entries. The Describe overloads, which the rewarded_status and
 * ad_starts_show events use, keep the text as it came and nest the waterfall in a dictionary of
 * its own. A missing waterfall gives default values in the first form and an empty dictionary in
 * the second.
 */
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Analytics.Events;

/// <summary>What the mediation service says about an ad or a failure, as event parameters.</summary>
public static class AdMaps
{
    /// <summary>The event service's description of a loaded ad.</summary>
    public static Dictionary<string, object?> ToBiEventsMap(this AdInfo ad) => WithWaterfall(ad.WaterfallInfo, new()
    {
        ["creative_id"] = ad.CreativeIdentifier.ToLowerInvariant(),
        ["network"] = ad.NetworkName.ToLowerInvariant(),
    });

    /// <summary>The event service's description of a failure.</summary>
    public static Dictionary<string, object?> ToBiEventsMap(this AdError error) => WithWaterfall(error.WaterfallInfo, new()
    {
        ["response_type"] = error.Code.ToString().ToLowerInvariant(),
        ["response_message"] = error.Message.ToLowerInvariant(),
    });

    /// <summary>
    /// The placement comes from the caller, separately from the ad's own network_placement. The
    /// elements are nullable pairs so that the array can serve directly as an event's parameter
    /// list.
    /// </summary>
    internal static (string, object?)?[] Describe(AdInfo ad, string placement) =>
    [
        ("ad_unit_identifier", ad.AdUnitIdentifier), ("ad_format", ad.AdFormat), ("network_name", ad.NetworkName),
        ("network_placement", ad.NetworkPlacement), ("placement", placement), ("creative_identifier", ad.CreativeIdentifier),
        ("dsp_name", ad.DspName), ("waterfall_info", Describe(ad.WaterfallInfo)),
    ];

    /// <summary>
    /// No error gives an empty dictionary instead of null, which lets RewardedAnalyticEvent call
    /// this for a success too.
    /// </summary>
    internal static Dictionary<string, object?> Describe(AdError? error) => error == null ? [] : new()
    {
        ["code"] = error.Code.ToString(),
        ["message"] = error.Message,
        ["mediated_network_error_code"] = error.MediatedNetworkErrorCode,
        ["mediated_network_error_message"] = error.MediatedNetworkErrorMessage,
        ["ad_load_failure_info"] = error.AdLoadFailureInfo,
        ["waterfall_info"] = Describe(error.WaterfallInfo),
    };

    private static Dictionary<string, object?> Describe(WaterfallInfo? waterfall) => waterfall == null ? [] : new()
    {
        ["name"] = waterfall.Name,
        ["test_name"] = waterfall.TestName,
        ["latency_millis"] = waterfall.LatencyMillis,
    };

    /// <summary>
    /// Writes into the map it is given and returns that same object, so callers hand over a freshly
    /// made dictionary.
    /// </summary>
    private static Dictionary<string, object?> WithWaterfall(WaterfallInfo? waterfall, Dictionary<string, object?> map)
    {
        // The ?. skips the rest of the chain when there is no waterfall, and ?? then supplies the
        // empty text, so the key is present either way.
        map["test_name"] = waterfall?.TestName.ToLowerInvariant() ?? "";
        map["waterfall_name"] = waterfall?.Name.ToLowerInvariant() ?? "";
        map["waterfall_latency"] = waterfall?.LatencyMillis ?? 0;
        return map;
    }
}
