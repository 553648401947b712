using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>The reports that mean the same for every format.</summary>
public abstract class ApplovinListener : BaseComponentAdListener
{
    protected ApplovinListener(IAdFormat ads)
    {
        ads.Loaded += _ => Report(AdStates.Ready);
        ads.LoadFailed += _ => Report(AdStates.NotReady);
        ads.Clicked += _ => Report(AdEvents.Clicked);
    }
}
