namespace Lexigrove.Game.Analytics.EventService;

/// <summary>
/// Sends "first_launch", "new_session" and "end_session", whatever the event list says. Whether a session has ended is
/// known only when the next one starts, so its closing document is written at every loss of focus and sent then.
/// </summary>
internal sealed class BiInternalEvents(SessionCounters sessions, InternalDataContainer data, RequestService requests)
{
    private const string EndSessionEvent = "end_session";

    public void Start()
    {
        // Every start is a new session; the flag is kept before the first launch is told.
        data.Set(BiSavedKeys.NeedTrackNewSession, true);
        SendFirstLaunch();
        BeginSession("default");
        sessions.Suspended += KeepEndSession;
        sessions.Renewed += () => BeginSession("background");
    }

    private void SendFirstLaunch()
    {
        if (!data.GetBool(BiSavedKeys.NeedTrackFirstLaunch, whenMissing: true))
            return;
        data.Set(BiSavedKeys.NeedTrackFirstLaunch, false);
        requests.SendEvent("first_launch");
    }

    private void BeginSession(string state)
    {
        if (data.Has(BiSavedKeys.NeedTrackLastSession))
            SendEndSession();
        data.Set(BiSavedKeys.NeedTrackNewSession, false);
        requests.SendEvent("new_session", new Dictionary<string, object?> { ["state"] = state });
    }

    private void KeepEndSession()
    {
        data.Set(BiSavedKeys.LastSessionTrackedTime, sessions.CurrentSessionSeconds);
        data.Set(BiSavedKeys.NeedTrackLastSession, false);
        var duration = data.GetString(BiSavedKeys.LastSessionTrackedTime);
        var document = requests.GetEvent(EndSessionEvent, new Dictionary<string, object?> { ["session_duration"] = duration });
        data.Set(BiSavedKeys.EndSessionEventData, document);
    }

    private void SendEndSession()
    {
        if (data.GetString(BiSavedKeys.EndSessionEventData) is { Length: > 0 } document)
            requests.SendDocument(EndSessionEvent, document);
        data.Set(BiSavedKeys.NeedTrackLastSession, true);
        data.Set(BiSavedKeys.LastSessionTrackedTime, 0);
    }
}
