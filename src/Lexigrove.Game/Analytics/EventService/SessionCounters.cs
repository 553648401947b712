namespace Lexigrove.Game.Analytics.EventService;

/// <summary>Counts sessions and seconds of play. A break too short to end the session counts as play.</summary>
internal sealed class SessionCounters
{
    private readonly BiConfigService _config;
    private readonly BiStoredData _data;
    private long _sessionMark;
    private DateTime _lastFocusLoss;

    public SessionCounters(BiConfigService config, BiStoredData data)
    {
        (_config, _data) = (config, data);
        StartSession();
        App.Current.FocusChanged += OnFocusChanged;
        App.Current.Quitting += Suspend;
    }

    /// <summary>Whole seconds since the app started.</summary>
    public static long NowSeconds => (long)Math.Round(Clock.UnscaledTime);

    public long SessionNumber => _data.GetLong(BiSavedKeys.SessionNumber);

    public long PlayTimeSeconds => _data.GetLong(BiSavedKeys.TotalPlayTimeSeconds) + NowSeconds - _sessionMark;

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Suspend();
        else if (_config.Config.IsSessionEnd(_lastFocusLoss))
            StartSession();
    }

    private void StartSession()
    {
        var total = _data.GetLong(BiSavedKeys.TotalPlayTimeSeconds) + _data.GetLong(BiSavedKeys.LastSessionPlayTimeSeconds);
        _data.Set(BiSavedKeys.TotalPlayTimeSeconds, total);
        _data.Set(BiSavedKeys.LastSessionPlayTimeSeconds, 0);
        _data.Set(BiSavedKeys.SessionNumber, SessionNumber + 1);
        _sessionMark = NowSeconds;
        _lastFocusLoss = Clock.UtcNow;
    }

    private void Suspend()
    {
        _data.Set(BiSavedKeys.LastSessionPlayTimeSeconds, NowSeconds - _sessionMark);
        _lastFocusLoss = Clock.UtcNow;
    }
}
