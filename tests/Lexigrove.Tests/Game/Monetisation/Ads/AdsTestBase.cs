using Lexigrove.Game.Composition;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Tests.Game.Monetisation.Ads;

/// <summary>The ad facade on the local service, with no scene around it.</summary>
public abstract class AdsTestBase
{
    protected const string Video = AdPlacements.RewardedGameScreenHint, Interstitial = AdPlacements.InterstitialCompleteLevel;

    protected static AdsManager Ads => AdsManager.Instance;

    protected static LocalAdMediation Service => (LocalAdMediation)AppServices.Current.Ads;

    /// <summary>What the callbacks of <see cref="Show"/> have heard.</summary>
    protected List<string> Outcomes { get; } = [];

    /// <summary>Starts with loaded ads at level index 1, and no pacing but for the members in <paramref name="rules"/>.</summary>
    protected static HeadlessApp Start(string rules = "{}", string settings = "{}")
    {
        var app = new HeadlessApp();
        app.WriteFile("settings.json", $$"""{ "ads": {{settings}} }""");
        app.SetRemote(ConfigKeys.AdSettings, """
            {
              "banner_start_delay": 0, "banner_session_delay": 0, "interstitial_start_level": 0, "interstitial_start_delay": 0,
              "interstitial_session_delay": 0, "interstitial_cooldown": 0, "interstitial_cooldown_after_rewarded": 0
            }
            """);
        app.SetRemote(ConfigKeys.AdSettings, rules);
        app.SetRemote(ConfigKeys.InterstitialInsteadOfRewarded, true);
        Prefs.Player.SetLastActiveLevelId(0, 1);
        InternetController.Instance.Initialize();
        app.Await(Ads.Initialize());
        app.Advance(2.1f);
        return app;
    }

    /// <summary>Lets the card that is up run out, and the next ads load.</summary>
    protected static void Finish(HeadlessApp app)
    {
        app.WaitUntil(() => Service.CurrentAd == null);
        app.Advance(2.1f);
    }

    protected bool Show(string placement) => Ads.Show(placement, () => Outcomes.Add("success"), () => Outcomes.Add("fail"));
}
