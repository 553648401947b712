using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>
/// Sends "first_launch", "new_session" and "end_session", whatever the event list says. Whether a session has ended is
/// known only when the next one starts, so its closing document is written at every loss of focus and sent then.
/// </summary>
internal sealed class SessionEvents(BiConfigService config, BiStoredData data, RequestService requests)
{
    private const string EndSessionEvent = "end_session";

    private long _sessionMark;
    private DateTime _lastFocusLoss;

    /// <summary>Call after the counters have subscribed, so that they are up to date when a document is put together.</summary>
    public void Start()
    {
        if (data.GetBool(BiSavedKeys.NeedTrackFirstLaunch, whenMissing: true))
        {
            data.Set(BiSavedKeys.NeedTrackFirstLaunch, false);
            requests.SendEvent("first_launch");
        }
        StartSession("default");
        App.Current.FocusChanged += OnFocusChanged;
        App.Current.Quitting += Suspend;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Suspend();
        else if (config.Config.IsSessionEnd(_lastFocusLoss))
            StartSession("background");
    }

    private void StartSession(string state)
    {
        if (data.GetString(BiSavedKeys.EndSessionEventData) is { Length: > 0 } document)
            requests.SendDocument(EndSessionEvent, document);
        _sessionMark = SessionCounters.NowSeconds;
        // The window may have lost focus before the client began; coming back to it must not end a session just started.
        _lastFocusLoss = Clock.UtcNow;
        requests.SendEvent("new_session", new Dictionary<string, object?> { ["state"] = state });
    }

    private void Suspend()
    {
        _lastFocusLoss = Clock.UtcNow;
        var duration = EventJson.TextOf(SessionCounters.NowSeconds - _sessionMark);
        var document = requests.GetEvent(EndSessionEvent, new Dictionary<string, object?> { ["session_duration"] = duration });
        data.Set(BiSavedKeys.EndSessionEventData, document);
    }
}
