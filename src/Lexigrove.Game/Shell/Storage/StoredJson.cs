using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>The shapes of the saved values that are kept as JSON, in the serialiser's plain form.</summary>
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class StoredJson : JsonSerializerContext;
