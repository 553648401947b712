/*
 * Holds back fetching until the controller is active and the device id, player id and language all
 * count as sent to analytics, then runs one fetch at a time. Init must come before Activate,
 * because it loads the flags that tell Activate what still has to be sent. Activate, TrackDeviceId
 * and a return of focus all end in CheckFetch, so whichever meets the last condition starts the
 * fetch.
 */
using Lexigrove.Services.Analytics;
using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>Owns the remote values, and fetches them once the service knows the player and whenever focus returns.</summary>
public sealed class RemoteConfigController
{
    private readonly IRemoteConfigService _service;
    private readonly IFirebaseAnalytics _analytics;
    private bool _isActive, _isSentDeviceId, _isSentUniqueId, _isSentLang, _isFetching;

    public RemoteConfigController(IRemoteConfigService service, IFirebaseAnalytics analytics, RemoteConfigParameters parameters)
    {
        _service = service;
        _analytics = analytics;
        Parameters = parameters;
        // Parameters.Initialization throws for a key with no bound value, so the typed values are
        // built before Init can run.
        Params = new ParamValues(parameters.GetByKey);
    }

    public event Action? OnFetchDone;

    public RemoteConfigParameters Parameters { get; }

    public ParamValues Params { get; }

    public Task Init()
    {
        _isSentDeviceId = Prefs.Player.IsSentDeviceId;
        _isSentUniqueId = _isSentLang = !Prefs.Player.IsNewInstall;
        return Parameters.Initialization();
    }

    /// <summary>
    /// Call it once, after Init: each call adds another focus handler.
    /// </summary>
    public void Activate()
    {
        _isActive = true;
        App.Current.FocusChanged += hasFocus =>
        {
            if (hasFocus)
                CheckFetch();
        };
        if (!_isSentUniqueId)
            Track(ref _isSentUniqueId, "unique_id_player", Prefs.Player.PlayerId);
        if (!_isSentLang)
            Track(ref _isSentLang, "language", LanguageSettings.Instance.Language);
        CheckFetch();
    }

    public void TrackDeviceId(string id)
    {
        Track(ref _isSentDeviceId, "am_device_id", id);
        CheckFetch();
    }

    /// <summary>Offers a value as a fetch would; the next fetch replaces it.</summary>
    public void SetValue<T>(string key, T value) =>
        Parameters.GetByKey(key).UpdateValue(FormattableString.Invariant($"{value}"));

    private void Track(ref bool isSent, string property, string value)
    {
        isSent = true;
        _analytics.SetUserProperty(property, value);
        Log.Info($"[FRB] SetUserProperty: {property}={value}");
    }

    // Values may be targeted by the three properties, so an earlier fetch could bring the wrong ones.
    private void CheckFetch()
    {
        // A device id that arrives before Activate starts nothing here; the check at the end of
        // Activate then does.
        if (_isActive && _isSentDeviceId && _isSentUniqueId && _isSentLang)
            StartFetch().Forget();
    }

    private async Task StartFetch()
    {
        Log.Info("[FRB] StartFetch");
        // A call during a running fetch is dropped, not queued.
        if (_isFetching)
            return;
        _isFetching = true;
        try
        {
            if (!await _service.Fetch())
                return;
            // The values are updated before the event is raised, so its listeners see the whole
            // new set.
            Parameters.FetchDone(_service);
            OnFetchDone?.Invoke();
            Log.Info("[FRB] FetchDone");
        }
        finally
        {
            // Also reached when the fetch returns false or throws; otherwise no later fetch could
            // start.
            _isFetching = false;
        }
    }
}
