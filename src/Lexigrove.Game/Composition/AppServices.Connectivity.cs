/*
 * Makes the connectivity service on first read, from the settings section named "connectivity",
 * and keeps it.
 */
using Lexigrove.Services.Configuration;
using Lexigrove.Services.Connectivity;

namespace Lexigrove.Game.Composition;

public sealed partial class AppServices
{
    public IConnectivity Connectivity => field ??= new LocalConnectivity(Settings.Section<ConnectivitySettings>("connectivity"));
}
