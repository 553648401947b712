using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>Brings remote configuration up during start-up.</summary>
public sealed class FirebaseController : ComponentSingleton<FirebaseController>
{
    private readonly IRemoteConfigService _service = AppServices.Current.RemoteConfig;

    private FirebaseController() => RemoteConfig = new(_service, new RemoteConfigParameters(RemoteDefaults.Texts));

    public RemoteConfigController RemoteConfig { get; }

    /// <summary>False for the whole run if the service cannot work here; the stored values then stay in force.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>The installation's token, once the service has given one.</summary>
    public string? Token { get; private set; }

    /// <summary>When this completes, every value holds its stored or default text; fetched ones follow later.</summary>
    public async Task Initialize()
    {
        await RemoteConfig.Init();
        IsAvailable = await _service.CheckAvailable();
        if (!IsAvailable)
            return;
        RemoteConfig.Activate();
        RequestToken().Forget();
    }

    private async Task RequestToken() => Token = await _service.GetToken();
}
