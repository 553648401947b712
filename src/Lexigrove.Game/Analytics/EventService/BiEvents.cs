/*
 * Stands between the game's events and the BiAnalytics client. The public Send switches on the
 * event name, picks the parameters the service expects and passes them to the private Send, which
 * hands them to the client; names without a case go through unchanged. One game event can become
 * none, as for banners, or two, as for an ad that was shown. The additional info of loaded and
 * shown ads is remembered by ad type, for a later "ad_freezed" of that type.
 */
using System.Globalization;
using System.Text.Json;
using Lexigrove.Game.Analytics.Events;
using Parameters = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>Recasts the game's ad, shop and purchase events into the shapes that the event service expects.</summary>
internal sealed class BiEvents(BiAnalytics client)
{
    private const string AdType = "ad_type", Placement = "placement", Status = "status", AdditionalInfo = "additional_info";

    private static readonly string[] PriceNames = ["currency", "price_in_currency", "price_in_usd", "discount", "location"];

    /// <summary>By ad type: a frozen ad cannot describe itself, so the last one loaded or shown stands for it.</summary>
    private readonly Dictionary<string, object?> _lastAdInfo = [];

    public void Send(string name, Parameters given)
    {
        var adType = given.GetValueOrDefault(AdType) as string ?? "";
        switch (name)
        {
            // This case has to stay first, because the ones below would send banners too. The
            // condition covers all three names; for other ad types "ad_available" falls through to
            // the default case.
            case "ad_available" or "ad_loaded" or "ad_finished" when adType == "banner":
                break;
            case "ad_loaded":
                Send(name, Pick(given, AdType, Status, AdditionalInfo));
                _lastAdInfo[adType] = given[AdditionalInfo];
                break;
            case "ad_finished" when given["is_success"] is true:
                SendAdShown(given);
                _lastAdInfo[adType] = given[AdditionalInfo];
                break;
            case "ad_finished":
                // An ad that failed goes out as "ad_started" with the status "failed", and no
                // "ad_finished" follows. The error details travel inside the additional info.
                SendAdStartedEvent(given, "failed", Merge(given[AdditionalInfo], given["error_info"]));
                break;
            case "ad_freezed":
                // Null when no ad of this type was loaded or shown in this run; the event is sent
                // all the same.
                var lastInfo = _lastAdInfo.GetValueOrDefault(adType);
                Send(name, [.. Pick(given, AdType, Placement, "is_reward_received"), (AdditionalInfo, lastInfo)]);
                break;
            case "shop_opened":
                Send(name, [.. Pick(given, "location_from"), ("with_elements", "")]);
                break;
            case "iap_started":
                Send(name, Pick(given, ["product_id", .. PriceNames]));
                break;
            case "iap_purchase_failed":
                Send(name, Pick(given, ["product_id", .. PriceNames, "reason"]));
                break;
            case "iap_purchase_completed":
                var orderId = ReadOrderId(given[IAPPurchaseCompletedAnalyticEvent.ReceiptParameter] as string);
                Send(name, [.. Pick(given, "product_id"), ("order_id", orderId), .. Pick(given, PriceNames)]);
                break;
            default:
                client.SendEvent(name, given);
                break;
        }
    }

    private void SendAdShown(Parameters given)
    {
        // Fixed to eight decimals with a point in every locale: 0.0125 becomes "0.01250000".
        var revenue = string.Create(CultureInfo.InvariantCulture, $"{given["revenue"]:F8}");
        SendAdStartedEvent(given, "success", given[AdditionalInfo]);
        Send("ad_finished", [.. Pick(given, AdType, Placement), ("revenue", revenue), .. Pick(given, AdditionalInfo)]);
    }

    private void SendAdStartedEvent(Parameters given, string status, object? info) =>
        Send("ad_started", [.. Pick(given, AdType, Placement), (Status, status), (AdditionalInfo, info)]);

    /// <summary>
    /// Goes straight to the client and not through the switch, so an "ad_finished" built here is
    /// not recast a second time. The names must differ, as ToDictionary throws on a duplicate.
    /// </summary>
    private void Send(string name, IEnumerable<(string, object?)> parameters) =>
        client.SendEvent(name, parameters.ToDictionary());

    /// <summary>
    /// Lazy, and strict about names: a parameter missing from the given event throws once the
    /// sequence is read.
    /// </summary>
    private static IEnumerable<(string, object?)> Pick(Parameters given, params string[] names) =>
        names.Select(name => (name, given[name]));

    private static OrderedDictionary<string, object?> Merge(params object?[] maps)
    {
        var merged = new OrderedDictionary<string, object?>();
        // OfType skips null and anything that is not a map. When two maps share a name, the later
        // value wins, so error details override the ad's own.
        foreach (var (name, value) in maps.OfType<Parameters>().SelectMany(map => map))
            merged[name] = value;
        return merged;
    }

    // A receipt is JSON text inside JSON text inside JSON text.
    private static string ReadOrderId(string? receipt) => Member(Member(Member(receipt ?? "", "Payload"), "json"), "orderId");

    private static string Member(string json, string name)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.GetProperty(name).GetString() ?? "";
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // An empty text is malformed JSON as well, so a failure at any layer of the receipt
            // falls through the outer calls and the order id ends up empty.
            return "";
        }
    }
}
