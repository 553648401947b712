using Lexigrove.Services.Analytics;
using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>Brings remote configuration up during start-up.</summary>
public sealed class FirebaseController : Singleton<FirebaseController>
{
    private readonly IRemoteConfigService _service = ShellServices.Current.RemoteConfig;
    private readonly IFirebaseAnalytics _analytics = ShellServices.Current.FirebaseAnalytics;
    private readonly TaskCompletionSource _settled = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private FirebaseController() => RemoteConfig = new(_service, _analytics, new RemoteConfigParameters(RemoteDefaults.Texts));

    public RemoteConfigController RemoteConfig { get; }

    /// <summary>False for the whole run if the service cannot work here; the stored values then stay in force.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>Completes in a later frame, once the start-up has found whether the service is available.</summary>
    public Task Settled => _settled.Task;

    /// <summary>The installation's token, once the service has given one.</summary>
    public string? Token { get; private set; }

    /// <summary>When this completes, every value holds its stored or default text; fetched ones follow later.</summary>
    public async Task Initialize()
    {
        try
        {
            await RemoteConfig.Init();
            IsAvailable = await _service.CheckAvailable();
            if (!IsAvailable)
                return;
            RemoteConfig.Activate();
            RequestToken().Forget();
        }
        finally
        {
            _settled.TrySetResult();
        }
    }

    /// <summary>Hands over the analytics id of this installation, if the service becomes available and gives one.</summary>
    public async Task IdAsync(Action<string> callback)
    {
        // Only the start-up finds the service available, once, so there is nothing to watch for afterwards.
        await Settled;
        if (IsAvailable && await _analytics.RequestInstanceId() is { } id)
            callback(id);
    }

    private async Task RequestToken() => Token = await _service.GetToken();
}
