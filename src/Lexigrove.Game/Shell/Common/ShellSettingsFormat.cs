using System.Text.Json.Serialization;
using Lexigrove.Game.Shell.Feedback;

namespace Lexigrove.Game.Shell.Common;

/// <summary>The shapes of the shell's own sections of the settings; the features' are on the game's format.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GPGSIds.IdSettings))]
[JsonSerializable(typeof(Constants.IdentitySettings))]
[JsonSerializable(typeof(DataEncrypt))]
internal sealed partial class ShellSettingsFormat : JsonSerializerContext;
