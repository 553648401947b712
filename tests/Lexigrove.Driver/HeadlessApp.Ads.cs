using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Driver;

public partial class HeadlessApp
{
    /// <summary>The local ad service; set its <c>Simulation</c> before the first load for no fill.</summary>
    public static LocalAdMediation LocalAds => (LocalAdMediation)AppServices.Current.Ads;

    /// <summary>Lets the banner show at once, and an interstitial at every chance from the second level on.</summary>
    public void LiftAdPacing() => SetRemote(ConfigKeys.AdSettings, """
        {
          "banner_start_delay": 0, "banner_session_delay": 0, "interstitial_start_level": 0, "interstitial_start_delay": 0,
          "interstitial_session_delay": 0, "interstitial_cooldown": 0, "interstitial_cooldown_after_rewarded": 0
        }
        """);
}
