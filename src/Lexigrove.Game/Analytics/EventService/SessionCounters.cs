namespace Lexigrove.Game.Analytics.EventService;

/// <summary>Counts sessions and seconds of play. A break too short to end the session counts as play.</summary>
internal sealed class SessionCounters
{
    private readonly BiConfigService _config;
    private readonly InternalDataContainer _data;
    private long _sessionMark;
    private DateTime _lastFocusLoss;

    public SessionCounters(BiConfigService config, InternalDataContainer data)
    {
        (_config, _data) = (config, data);
        StartSession();
        App.Current.FocusChanged += OnFocusChanged;
        App.Current.Quitting += OnQuitting;
    }

    /// <summary>A break has begun, which may turn out to be the end of the session.</summary>
    public event Action? Suspended;

    /// <summary>The player is back from a long break, and a new session has been counted.</summary>
    public event Action? Renewed;

    public long SessionNumber => _data.GetLong(BiSavedKeys.SessionNumber);

    public long CurrentSessionSeconds => NowSeconds - _sessionMark;

    public long PlayTimeSeconds => _data.GetLong(BiSavedKeys.TotalPlayTimeSeconds) + CurrentSessionSeconds;

    private static long NowSeconds => (long)Math.Round(Clock.UnscaledTime);

    private bool IsLongBreak => _config.Config.IsSessionEnd(_lastFocusLoss);

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Suspend();
        else if (IsLongBreak)
        {
            StartSession();
            Renewed?.Invoke();
        }
    }

    // A window can be closed without being brought back, and then its session ended when it was left.
    private void OnQuitting()
    {
        if (App.Current.HasFocus || !IsLongBreak)
            Suspend();
    }

    private void StartSession()
    {
        var total = _data.GetLong(BiSavedKeys.TotalPlayTimeSeconds) + _data.GetLong(BiSavedKeys.LastSessionPlayTimeSeconds);
        _data.Set(BiSavedKeys.TotalPlayTimeSeconds, total);
        _data.Set(BiSavedKeys.LastSessionPlayTimeSeconds, 0);
        _data.Set(BiSavedKeys.SessionNumber, SessionNumber + 1);
        _sessionMark = NowSeconds;
        // The window may have lost focus before the client began; coming back to it must not end a session just started.
        _lastFocusLoss = Clock.UtcNow;
    }

    private void Suspend()
    {
        _data.Set(BiSavedKeys.LastSessionPlayTimeSeconds, CurrentSessionSeconds);
        _lastFocusLoss = Clock.UtcNow;
        Suspended?.Invoke();
    }
}
