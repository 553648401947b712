using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Desktop.Display;

/// <summary>The window's size in the desktop's units, as remembered from one run to the next.</summary>
internal sealed partial record WindowShape(int Width, int Height, bool IsMaximised = false)
{
    public const string FileName = "window.json";

    // It holds a few dozen bytes.
    private const int LargestFile = 64 << 10;

    /// <summary>In pixels: in a window at least this large, the smallest text has capitals tall enough to read.</summary>
    public static readonly WindowShape Smallest = new(432, 768);

    /// <summary>The smallest window in the desktop's units of <paramref name="density"/> pixels, within the display.</summary>
    public static WindowShape Least(int displayWidth, int displayHeight, float density) => new(
        Math.Min(displayWidth, (int)MathF.Ceiling(Smallest.Width / Math.Max(1, density))),
        Math.Min(displayHeight, (int)MathF.Ceiling(Smallest.Height / Math.Max(1, density))));

    /// <summary>The remembered shape cut down to the display; failing that, an upright window nearly as tall as it.</summary>
    public static WindowShape Load(string path, int displayWidth, int displayHeight)
    {
        var height = displayHeight * 88 / 100;
        var width = (int)MathF.Ceiling(height * Stage.CanvasSize.X / Stage.CanvasSize.Y);
        var shape = Read(path) ?? new WindowShape(width, height);
        // The density is not known before the window is open, so this goes by pixels; a denser screen is smaller in units.
        var least = Least(displayWidth, displayHeight, density: 1);
        return shape with
        {
            Width = Math.Max(least.Width, Math.Min(shape.Width, displayWidth)),
            Height = Math.Max(least.Height, Math.Min(shape.Height, displayHeight)),
        };
    }

    public void Save(string path) => AtomicFile.TryWrite(path, JsonSerializer.Serialize(this, Json.Default.WindowShape));

    private static WindowShape? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize(RegularFile.ReadText(path, LargestFile), Json.Default.WindowShape);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read, so the window opens at its first size: {OutsideText.Reason(exception)}");
            return null;
        }
    }

    // Reflection would keep the window waiting.
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web), JsonSerializable(typeof(WindowShape))]
    private sealed partial class Json : JsonSerializerContext;
}
