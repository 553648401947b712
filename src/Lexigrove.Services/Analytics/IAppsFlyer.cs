namespace Lexigrove.Services.Analytics;

/// <summary>The attribution service, which knows what brought the player here.</summary>
public interface IAppsFlyer
{
    /// <summary>The service's id of this installation.</summary>
    string Id { get; }

    /// <summary>Starts the service; exactly one of the two callbacks answers, in a later frame.</summary>
    void Start(string developerKey, string storeAppId,
        Action<IReadOnlyDictionary<string, string>> onConversionData, Action<string> onFailure);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> details);
}
