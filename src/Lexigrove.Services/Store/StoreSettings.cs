using Lexigrove.Services.Configuration;

namespace Lexigrove.Services.Store;

/// <param name="ProductIdPrefix">What every product id begins with, before a dot.</param>
/// <param name="Closed">The local store fails to start.</param>
/// <param name="UnavailableProducts">The ids that the local store lists but does not sell.</param>
/// <param name="Failures">The first confirmed purchases of a run fail, for these reasons in turn.</param>
public sealed record StoreSettings(
    string ProductIdPrefix, bool Closed, string[] UnavailableProducts, PurchaseFailureReason[] Failures)
{
    public static StoreSettings Current => Settings.Section("store", SettingsFormat.Default.StoreSettings);
}
