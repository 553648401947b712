namespace Lexigrove.Services.Store;

/// <summary>A product as the store offers it to this player.</summary>
public sealed record Product(
    string Id, string LocalizedPriceString, decimal LocalizedPrice, string IsoCurrencyCode, bool AvailableToPurchase);

/// <summary>A product that has been paid for.</summary>
public sealed record Purchase(Product Product, string OrderId, string Receipt);

/// <summary>Analytics reports these by name.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, SignatureInvalid,
    UserCancelled, PaymentDeclined, DuplicateTransaction, Unknown,
}
