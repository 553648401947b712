using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Lexigrove.Services.Consent;
using Lexigrove.Services.GameService;
using Lexigrove.Services.Notifications;
using Lexigrove.Services.Store;

namespace Lexigrove.Services;

/// <summary>The small JSON files in which the local services keep their state.</summary>
public static partial class ServiceFile
{
    // Far more than any service keeps.
    private const int LargestFile = 8 << 20;

    private static readonly Context Format = new(new JsonSerializerOptions
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    /// <summary>Null when the file is missing, or damaged: that is logged, and it is set aside from the next write.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(RegularFile.Read(path, LargestFile), Shape<T>()) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read and is ignored: {OutsideText.Reason(exception)}");
            if (exception is JsonException or UnsoundFileException)
                SetAside(path);
            return null;
        }
    }

    /// <summary>False when the file could not be written, which is logged.</summary>
    public static bool Write<T>(string path, T state) => AtomicFile.TryWrite(path, JsonSerializer.Serialize(state, Shape<T>()));

    // Only the states listed on the context can be kept, so that no reflection runs.
    private static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>?)Format.GetTypeInfo(typeof(T))
        ?? throw new NotSupportedException($"{typeof(T)} is not listed on the context.");

    private static void SetAside(string path)
    {
        try
        {
            OwnFile.SetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not set {path} aside: {OutsideText.Reason(exception)}");
        }
    }

    [JsonSerializable(typeof(string))]
    [JsonSerializable(typeof(Purchase?[]))]
    [JsonSerializable(typeof(List<Purchase>))]
    [JsonSerializable(typeof(LocalConsent.Answer))]
    [JsonSerializable(typeof(LocalGameService.Records))]
    [JsonSerializable(typeof(List<LocalNotifications.Pending?>))]
    private sealed partial class Context : JsonSerializerContext;
}
