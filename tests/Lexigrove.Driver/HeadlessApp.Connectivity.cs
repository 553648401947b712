using Lexigrove.Game.Composition;
using Lexigrove.Services.Connectivity;

namespace Lexigrove.Driver;

public partial class HeadlessApp
{
    /// <summary>Pulls the network cable, or plugs it in again. Lasts until a restart.</summary>
    public void SetOnline(bool isOnline) => ((LocalConnectivity)AppServices.Current.Connectivity).IsReachable = isOnline;
}
