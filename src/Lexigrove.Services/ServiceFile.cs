using System.Text.Json;

namespace Lexigrove.Services;

/// <summary>The small JSON files in which the local services keep their state.</summary>
public static class ServiceFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when the file is missing, or damaged: that is logged, and it is set aside from the next write.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Format) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read and is ignored: {exception.Message}");
            if (exception is JsonException)
                SetAside(path);
            return null;
        }
    }

    /// <summary>False when the file could not be written, which is logged.</summary>
    public static bool Write<T>(string path, T state) => AtomicFile.TryWrite(path, JsonSerializer.Serialize(state, Format));

    private static void SetAside(string path)
    {
        try
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}");
            File.Move(path, names.First(name => !File.Exists(name)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not set {path} aside: {exception.Message}");
        }
    }
}
