namespace Lexigrove.Services.RemoteConfig;

/// <summary>The service that holds the game's remote values, as texts by key.</summary>
public interface IRemoteConfigService
{
    /// <summary>What the last successful fetch brought.</summary>
    IReadOnlyDictionary<string, string> AllValues { get; }

    /// <summary>The local time of the last successful fetch of this run.</summary>
    DateTime? FetchTime { get; }

    Task<bool> CheckAvailable();

    /// <summary>The token that identifies this installation to the service; null when there is none.</summary>
    Task<string?> GetToken();

    /// <summary>Fetches and activates the newest values. False, with nothing changed, when they cannot be had.</summary>
    Task<bool> Fetch();

    string GetValue(string key);
}
