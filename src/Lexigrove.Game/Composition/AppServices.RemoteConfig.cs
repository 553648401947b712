/*
 * Makes the remote config service over the default texts on first read, and keeps it.
 */
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Composition;

public sealed partial class AppServices
{
    public IRemoteConfigService RemoteConfig => field ??= new LocalRemoteConfig(RemoteDefaults.Texts);
}
