using System.Text.Json;

namespace Lexigrove.Services.RemoteConfig;

/// <summary>Serves remote-config.json of the data folder, read at each fetch. A key that it lacks answers its default.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> defaults) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    public IReadOnlyDictionary<string, string> AllValues { get; private set; } = new Dictionary<string, string>();

    public DateTime? FetchTime { get; private set; }

    public async Task<bool> CheckAvailable()
    {
        await Wait.NextFrame();
        return true;
    }

    public async Task<string?> GetToken()
    {
        await Wait.NextFrame();
        return "local";
    }

    public async Task<bool> Fetch()
    {
        await Wait.NextFrame();
        var path = App.DataPath(FileName);
        try
        {
            // A folder in its place is reported as the file is, not taken for no file.
            AllValues = Path.Exists(path) ? RemoteValuesFile.Read(path) : new Dictionary<string, string>();
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read, so the values in force stay. {OutsideText.Reason(exception)}");
            return false;
        }
        // One line for them all, which a file of countless keys would otherwise push the rest of the run out of the log with.
        var unknown = AllValues.Keys.Where(key => !defaults.ContainsKey(key)).ToList();
        if (unknown.Count > 0)
        {
            Log.Warning(unknown.Count == 1
                ? $"{path}: there is no remote key {OutsideText.Quote(unknown[0])}."
                : $"{path}: {unknown.Count} unknown keys, the first: {OutsideText.Quote(unknown[0])}.");
        }
        FetchTime = Clock.Now;
        return true;
    }

    public string GetValue(string key) => AllValues.GetValueOrDefault(key) ?? defaults[key];
}
