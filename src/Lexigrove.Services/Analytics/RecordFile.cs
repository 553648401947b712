using System.Text;

namespace Lexigrove.Services.Analytics;

/// <summary>
/// What one analytics service was told, a JSON object a line. A full file replaces the previous full one, so the records
/// of a service never take much more than twice <see cref="LargestSize"/>.
/// </summary>
public sealed class RecordFile(string service)
{
    public const int LargestSize = 1 << 20;

    private bool _hasFailed;

    public string Path { get; } = DataPath($"{service}.jsonl");

    public string OlderPath { get; } = DataPath($"{service}.old.jsonl");

    public void Add(string kind, string name, object? value = null) => AddJson(kind, name, EventJson.Write(value));

    public void AddJson(string kind, string name, string json)
    {
        var line = $$"""{"time":"{{Clock.UtcNow:O}}","kind":"{{kind}}","name":{{EventJson.Write(name)}},"value":{{json}}}""";
        try
        {
            if (Append(line + "\n") >= LargestSize)
                OwnFile.Move(Path, OlderPath, overwrite: true);
            _hasFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasFailed)
                Log.Error($"Could not write {Path}: {OutsideText.Reason(exception)}");
            _hasFailed = true;
        }
    }

    internal static string DataPath(string name) => App.DataPath("services", "analytics", name);

    private long Append(string line)
    {
        using var stream = AppendedFile.Open(Path, out _);
        stream.Write(Encoding.UTF8.GetBytes(line));
        return stream.Position;
    }
}
