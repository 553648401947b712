using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>Every remote key with its default, in the order of the shipped remote-defaults.json.</summary>
public sealed class RemoteConfigParameters(IReadOnlyDictionary<string, string> defaults)
{
    // Short enough for the loading screen to keep moving at sixty frames a second.
    private static readonly TimeSpan LoadSlice = TimeSpan.FromMilliseconds(12);

    public IReadOnlyList<RemoteParameter> Parameters { get; } =
        [.. defaults.Select(entry => new RemoteParameter(entry.Key, entry.Value))];

    /// <summary>The shipped defaults passed the install check, so a key that they lack is damage to them.</summary>
    public RemoteParameter GetByKey(string key) =>
        Parameters.FirstOrDefault(parameter => parameter.Key == key)
        ?? throw new DamagedInstallException(RemoteDefaults.FilePath, new KeyNotFoundException($"The remote key {key} has no default."));

    /// <summary>
    /// Reads every shipped default once, into values that nothing follows, so that the readings of start-up find their
    /// code loaded: the first reading of each kind takes milliseconds. Safe on any thread; it needs no app.
    /// </summary>
    public static void WarmUp()
    {
        var parameters = new RemoteConfigParameters(RemoteDefaults.Read());
        _ = new ParamValues(parameters.GetByKey);
        Parallel.ForEach(parameters.Parameters, parameter => parameter.WarmUp());
    }

    /// <summary>Loads the stored values, a slice in each frame.</summary>
    public async Task Initialization()
    {
        var sliceStart = Clock.UtcNow;
        foreach (var parameter in Parameters)
        {
            if (Clock.UtcNow - sliceStart >= LoadSlice)
            {
                await Wait.NextFrame();
                sliceStart = Clock.UtcNow;
            }
            parameter.Initialization();
        }
    }

    public void FetchDone(IRemoteConfigService service)
    {
        foreach (var parameter in Parameters)
            parameter.UpdateValue(service.GetValue(parameter.Key));
    }
}
