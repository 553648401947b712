using System.Text.Json.Serialization;
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Monetisation.Ads.Mediation;
using Lexigrove.Services.Ads.Local;
using Lexigrove.Services.Configuration;

namespace Lexigrove.Game.Composition;

/// <summary>The shapes of the features' sections of the settings, read with the services' options.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true,
    Converters = [typeof(SettingsFormat.Named<AdSimulation>)])]
[JsonSerializable(typeof(AppServices.AccountsSettings))]
[JsonSerializable(typeof(AdPlatform))]
[JsonSerializable(typeof(OnlineDictionary.Hosts))]
internal sealed partial class GameSettingsFormat : JsonSerializerContext;
