namespace Lexigrove.Game.Analytics.EventService;

/// <summary>The client of our own event service. Making it starts a session, so there is one for each run.</summary>
public sealed class BiAnalytics
{
    private readonly InternalDataContainer _data = new();
    private readonly BiConfigService _config;
    private readonly RequestService _requests;

    /// <param name="configText">The remote configuration; empty when there is none.</param>
    /// <param name="state">The game's own properties, which go out with every event.</param>
    /// <param name="appsflyerId">The attribution service's id of this installation.</param>
    public BiAnalytics(string configText, BiProperty[] state, string appsflyerId)
    {
        _config = new BiConfigService(_data);
        _config.SetConfig(configText);
        _data.Set(BiSavedKeys.AppsflyerId, appsflyerId);
        var (properties, sessions) = PropertyBuilder.BuildSystemProperties(_config, _data);
        _requests = new RequestService(_config, properties, state);
        new BiInternalEvents(sessions, _data, _requests).Start();
    }

    /// <summary>Takes effect at once and is kept for the next run; an empty or malformed text changes nothing.</summary>
    public void SetConfig(string text) => _config.SetConfig(text);

    public void SetAppmetricaId(string id) => _data.Set(BiSavedKeys.AppmetricaId, id);

    public void SetIsTest(bool isTest) => _data.Set(BiSavedKeys.IsTest, isTest);

    public void SetAbTestGroup(string group)
    {
        if (group != "")
            _data.Set(BiSavedKeys.AbTestGroup, group);
    }

    /// <summary>Sends the event in the next frame, if the configuration wants it.</summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? eventData)
    {
        if (_config.Config.NameToSend(eventName) is { } name)
            App.Current.Scheduler.Post(() => _requests.SendEvent(name, eventData));
        else
            BiLog.Write($"Event {eventName} was rejected by filters");
    }
}
