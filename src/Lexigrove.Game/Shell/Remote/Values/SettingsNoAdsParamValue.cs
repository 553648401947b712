using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The no-ads offer: a purchase, or some hours without ads for a number of videos.</summary>
public sealed class SettingsNoAdsParamValue(RemoteParameter remote) : JsonParamValue<SettingsNoAdsParamValue.Data>(remote)
{
    public enum Type
    {
        [JsonStringEnumMemberName("Rewarded")] Rewarded,
        [JsonStringEnumMemberName("IAP")] IAP,
    }

    public sealed record Data(Type Type, int Price, int NoAdsHours);

    protected override bool IsValid(Data value) => value is { Price: >= 0, NoAdsHours: >= 0 };

    // An offer of endless hours is one the shop makes on purpose; its reader bounds the span.
    protected override bool IsSane(Data value) => Sane.Price(value.Price);
}
