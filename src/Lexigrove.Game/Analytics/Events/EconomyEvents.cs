/*
 * Reports the shop, purchases, and currency earned and spent. A purchase is described in two
 * vocabularies: purchase_start and purchase_finish give Dashboards the player's balances, while
 * the iap events give Bi the price, discount and location. Earning and spending likewise have a
 * container event with the balance for Dashboards and an AnalyticEventResource for GameAnalytics.
 * SegmentPurchaseAnalyticEvent alone computes what it sends, turning a total into a named group.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// The shop, purchases, and what the player earns and spends.

public sealed class ShopOpenAnalyticEvent(int coins, int hints)
    : AnalyticEventContainer("shop_open", Dashboards, ("coins_balance", Text(coins)), ("hint_balance", Text(hints)));

public sealed class ShopOpenedAnalyticEvent(string locationFrom)
    : AnalyticEventContainer("shop_opened", Bi, ("location_from", locationFrom));

/// <summary>
/// The constructor takes coins before hints but the parameters are listed the other way round;
/// named pairs make that harmless, while the order of the arguments in a call still matters.
/// </summary>
public sealed class PurchaseStartAnalyticEvent(string id, int coins, int hints) : AnalyticEventContainer(
    "purchase_start", Dashboards, ("id", id), ("hint_balance", Text(hints)), ("coins_balance", Text(coins)));

public sealed class PurchaseFinishAnalyticEvent(string id, int coins, int hints) : AnalyticEventContainer(
    "purchase_finish", Dashboards, ("id", id), ("hint_balance", Text(hints)), ("coins_balance", Text(coins)));

public sealed class IAPStartedAnalyticEvent(
    string currency, int discount, string location, double priceInCurrency, double priceInUsd, string productId)
    : AnalyticEventContainer("iap_started", Bi,
        ("currency", currency), ("discount", discount), ("location", location), ("price_in_currency", priceInCurrency),
        ("price_in_usd", priceInUsd), ("product_id", productId));

/// <summary>
/// Carries the same parameters as iap_started plus the reason, so a failure can be set beside its
/// start.
/// </summary>
public sealed class IAPPurchaseFailedAnalyticEvent(
    string currency, int discount, string location, string reason, double priceInCurrency, double priceInUsd, string productId)
    : AnalyticEventContainer("iap_purchase_failed", Bi,
        ("currency", currency), ("discount", discount), ("location", location), ("reason", reason),
        ("price_in_currency", priceInCurrency), ("price_in_usd", priceInUsd), ("product_id", productId));

/// <summary>
/// The receipt may be null, and its pair is passed on even then. The key comes from the constant
/// below, which can be used here because a constant needs no object.
/// </summary>
public sealed class IAPPurchaseCompletedAnalyticEvent(
    string currency, int discount, string location, double priceInCurrency, double priceInUsd, string productId, string? receipt)
    : AnalyticEventContainer("iap_purchase_completed", Bi,
        ("currency", currency), (ReceiptParameter, receipt), ("discount", discount), ("location", location),
        ("price_in_currency", priceInCurrency), ("price_in_usd", priceInUsd), ("product_id", productId))
{
    /// <summary>
    /// Public so that other code can find the receipt among the parameters by this name; changing
    /// the text also renames the parameter that is sent.
    /// </summary>
    public const string ReceiptParameter = "receipt";
}

public sealed class DialogRewardShopOfferAnalyticEvent(bool clickReward)
    : AnalyticEventContainer("dialog_reward_shop_offer", AppMetrica, (clickReward ? "click_rewarded" : "close", null));

public sealed class EarnAnalyticEvent(string currency, int amount, int balance, string itemType, string itemId)
    : AnalyticEventContainer("earn", Dashboards,
        ("currency", currency), ("item_type", itemType), ("item_id", itemId), ("amount", amount), ("balance", balance));

public sealed class SpentAnalyticEvent(string currency, int amount, int balance, string itemType, string itemId)
    : AnalyticEventContainer("spent", Dashboards,
        ("currency", currency), ("item_type", itemType), ("item_id", itemId), ("amount", amount), ("balance", balance));

/// <summary>
/// The currency is passed twice, first as the event's name and then as the resource. The delta
/// keeps its sign, and the direction is told by isSpent alone, which is the only difference from
/// SpentEventAnalytic apart from the name.
/// </summary>
public sealed class EarnEventAnalytic(string currency, string itemType, string itemId, float delta)
    : AnalyticEventResource(currency, GameAnalytics, currency, delta, isSpent: false, itemType, itemId);

public sealed class SpentEventAnalytic(string currency, string itemType, string itemId, float delta)
    : AnalyticEventResource(currency, GameAnalytics, currency, delta, isSpent: true, itemType, itemId);

/// <summary>
/// The key becomes the attribute's name, so one class serves any number of balances, and the caller
/// must use the same key for the same resource.
/// </summary>
public sealed class ResourceBalanceAnalyticEvent(string key, int count)
    : AnalyticEventPlayer(key, Dashboards, count, AttributeType.Number);

/// <summary>
/// Sends the name of the spending group and not the sum, which is worked out by the static method
/// while the base constructor's arguments are built.
/// </summary>
public sealed class SegmentPurchaseAnalyticEvent(decimal totalSpend)
    : AnalyticEventPlayer("segment_purchase", AppMetrica, GetPurchaserSegment(totalSpend), AttributeType.String)
{
    /// <summary>
    /// Bounds are exclusive and tried from the highest down: 50.01 is "whales", 50 is "dolphins",
    /// 10 is "minnows", and 2 is "nopay", as are zero and negative totals. The first match wins, so
    /// a new group must be placed by its bound.
    /// </summary>
    public static string GetPurchaserSegment(decimal totalSpend) =>
        totalSpend switch { > 50 => "whales", > 10 => "dolphins", > 2 => "minnows", _ => "nopay" };
}
