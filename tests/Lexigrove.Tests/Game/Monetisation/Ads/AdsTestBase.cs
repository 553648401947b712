using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Tests.Game.Monetisation.Ads;

/// <summary>Short ways to the ad facade and the local service.</summary>
public abstract class AdsTestBase
{
    protected const string Video = AdPlacements.RewardedGameScreenHint, Interstitial = AdPlacements.InterstitialCompleteLevel;

    protected static AdsManager Ads => AdsManager.Instance;

    protected static LocalAdMediation Service => HeadlessApp.LocalAds;

    /// <summary>What the callbacks of <see cref="Show"/> have heard.</summary>
    protected List<string> Outcomes { get; } = [];

    /// <summary>No scene, loaded ads, level index 1, and no pacing but for the members in <paramref name="rules"/>.</summary>
    protected static HeadlessApp Start(string rules = "{}", string settings = "{}")
    {
        var app = new HeadlessApp();
        app.WriteFile("settings.json", $$"""{ "ads": {{settings}} }""");
        app.LiftAdPacing();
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

    /// <summary>Asks and shows at once, as a button does when it is clicked.</summary>
    protected bool Show(string placement)
    {
        Ads.CanShow(placement);
        return ShowAsLastAsked(placement);
    }

    /// <summary>Shows whatever the placement's last answer found.</summary>
    protected bool ShowAsLastAsked(string placement) =>
        Ads.Show(placement, () => Outcomes.Add("success"), () => Outcomes.Add("fail"));
}
