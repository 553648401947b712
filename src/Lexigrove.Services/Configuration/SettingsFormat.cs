using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Services.Analytics;
using Lexigrove.Services.Connectivity;
using Lexigrove.Services.Consent;
using Lexigrove.Services.GameService;
using Lexigrove.Services.Store;

namespace Lexigrove.Services.Configuration;

/// <summary>
/// The shapes of the services' sections of the settings. A context for other sections takes the same options: members
/// in camel case, nulls only where a member allows them, and enumeration values by name in camel case.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true,
    Converters = [typeof(SettingsFormat.Named<PurchaseFailureReason>)])]
[JsonSerializable(typeof(AttributionSettings))]
[JsonSerializable(typeof(BiSettings))]
[JsonSerializable(typeof(ConnectivitySettings))]
[JsonSerializable(typeof(ConsentSettings))]
[JsonSerializable(typeof(GameServiceSettings))]
[JsonSerializable(typeof(StoreSettings))]
public sealed partial class SettingsFormat : JsonSerializerContext
{
    public sealed class Named<T>() : JsonStringEnumConverter<T>(JsonNamingPolicy.CamelCase, allowIntegerValues: false)
        where T : struct, Enum;
}
