using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexigrove.Desktop.Display;

/// <summary>What OpenGL draws with on this machine, as a probe found it, and what the machine looked like then.</summary>
internal sealed partial record GlVerdict(bool IsUsable, string Device, string Machine, DateTime Found)
{
    public const string FileName = "opengl.json";

    // It holds a few hundred bytes.
    private const int LargestFile = 64 << 10;

    /// <summary>Ask again after this long in any case, since not every new driver changes what the machine looks like.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    [JsonIgnore]
    public bool IsSoftware => GlBackend.IsSoftwareRasterizer(Device);

    /// <summary>The kept verdict, if it was found on this machine as it is now and not long ago.</summary>
    public static GlVerdict? Read(string path, string machine, DateTime now)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var verdict = JsonSerializer.Deserialize(RegularFile.ReadText(path, LargestFile), VerdictJson.Default.GlVerdict);
            return verdict is { Device: not null } && verdict.Machine == machine && now - verdict.Found is { Ticks: >= 0 } age
                && age < Lifetime ? verdict : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read, so OpenGL is probed again: {OutsideText.Reason(exception)}");
            return null;
        }
    }

    public void Save(string path) => AtomicFile.TryWrite(path, JsonSerializer.Serialize(this, VerdictJson.Default.GlVerdict));

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web), JsonSerializable(typeof(GlVerdict))]
    private sealed partial class VerdictJson : JsonSerializerContext;
}
