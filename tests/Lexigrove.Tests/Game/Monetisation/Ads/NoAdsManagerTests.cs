/*
 * Tests the offer that turns ads off for some hours once enough of them have been watched, and how
 * it gives way to a real purchase. The offer comes from remote settings and is frozen in the
 * player's preferences while it is being earned, so a later change of settings waits for its turn.
 * Awake builds a manager and wakes it as a scene would, and the wall clock is moved by hand to run
 * spans out. What the manager reports lands in _reports.
 */
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Monetisation.Ads.NoAds;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Monetisation.Ads;

public class NoAdsManagerTests : AdsTestBase
{
    private readonly Reports _reports = [];

    [Fact]
    public void AHalfEarnedOfferStaysUntilItsSpanHasRunOut()
    {
        using var app = Start();
        var noAds = Awake();
        app.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 2, "no_ads_hours": 30 }""");
        // The first ad watched freezes the offer of 2 ads for 30 hours. The settings that follow,
        // 5 ads for 1 hour, must not touch it: the second ad still completes the offer, and the
        // new price shows only after 29 + 1 hours.
        noAds.IncAccumulatedAds();
        app.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 5, "no_ads_hours": 1 }""");
        // Puts a banner up so that the moment of earning can be seen to take it down.
        Ads.Show(AdPlacements.BannerGameScreen);

        noAds.IncAccumulatedAds();
        Assert.False(Ads.Banner.IsShowing);
        Assert.Equal(0, Prefs.Player.AccumulatedAds);
        app.WallClock.Now += TimeSpan.FromHours(29);
        noAds.UpdateAdsStatus();
        Assert.Equal((NoAdsManager.Status.TempOffAds, 2), (noAds.CurrentStatus, noAds.Price));

        app.WallClock.Now += TimeSpan.FromHours(1);
        noAds.UpdateAdsStatus();
        Assert.Equal((NoAdsManager.Status.HasAds, 5), (noAds.CurrentStatus, noAds.Price));
        Assert.Equal(["=on", "ad_counter_inc", "ad_counter_inc", "turned_off_temp", "=off_temp", "turned_on", "=on"], _reports);
    }

    [Fact]
    public void AHalfEarnedOfferThatIsOutOfRangeGivesWayToTheCurrentOne()
    {
        using var app = Start();
        app.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 3, "no_ads_hours": 1 }""");
        (Prefs.Player.NoAdsSettings, Prefs.Player.AccumulatedAds) = ("""{"type":"Rewarded","price":-5,"no_ads_hours":1}""", 1);

        Assert.Equal(3, Awake().Price);
        Assert.True(app.HasLogged("out of range"));
    }

    [Fact]
    public void AnOfferOfEndlessHoursCanBeEarned()
    {
        // Two billion hours are far more than a TimeSpan can hold, which is about 256 million, so
        // a plain conversion would throw an overflow instead of granting the time.
        using var app = Start();
        app.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 1, "no_ads_hours": 2000000000 }""");

        Awake().IncAccumulatedAds();

        Assert.True(Prefs.Player.NoAds);
    }

    [Fact]
    public void ASpanEarnedUnderAClockAYearAheadEndsWithinItsHoursOnceTheClockIsRight()
    {
        using var app = Start();
        app.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 1, "no_ads_hours": 6 }""");
        app.WallClock.Now += TimeSpan.FromDays(365);
        Awake().IncAccumulatedAds();

        // An end kept as a bare date would now lie 365 days and 6 hours ahead. The clock goes back
        // before the restart, so the new manager has to notice this from what was stored.
        app.WallClock.Now -= TimeSpan.FromDays(365);
        app.Restart();
        var noAds = Awake();
        Assert.Equal(NoAdsManager.Status.TempOffAds, noAds.CurrentStatus);
        app.WallClock.Now += TimeSpan.FromHours(6.1);
        noAds.UpdateAdsStatus();

        Assert.Equal(NoAdsManager.Status.HasAds, noAds.CurrentStatus);
    }

    [Fact]
    public void APurchaseOutlastsATemporarySpanAndIsReportedOnce()
    {
        using var app = Start();
        Prefs.Player.NoAdsSpan = TimeSpan.FromHours(1);
        Awake();

        Ads.SetNoAds(Prefs.Player);
        // Two hours outlast the temporary span of one hour, so only the purchase can still be
        // keeping ads off. Both managers write to the same list, where a second report would show
        // as an extra entry.
        app.WallClock.Now += TimeSpan.FromHours(2);
        app.Restart();

        Assert.Equal(NoAdsManager.Status.NoAds, Awake().CurrentStatus);
        Assert.Equal(["=off_temp", "turned_off", "=off"], _reports);
    }

    /// <summary>
    /// One ad has already been counted, so a readable offer must be kept, unknown members and all,
    /// at price 7. Cut-off JSON and a literal null hold no offer: the current one, at price 4, is
    /// frozen instead, and the later change to 9 no longer reaches it.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "Rewarded", "price": 7, "no_ads_hours": 2, "unknown": 1 }""", 7)]
    [InlineData("""{ "type": "Rew""", 4)]
    [InlineData("null", 4)]
    public void OnlyAnUnreadableFrozenOfferIsFrozenAgain(string frozen, int price)
    {
        using var app = Start();
        app.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 4 }""");
        (Prefs.Player.NoAdsSettings, Prefs.Player.AccumulatedAds) = (frozen, 1);

        var noAds = Awake();
        app.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 9 }""");

        Assert.Equal(price, noAds.Price);
    }

    /// <summary>
    /// Every call makes a new manager over the same stored preferences, so calling it after Restart
    /// plays the next session.
    /// </summary>
    private NoAdsManager Awake()
    {
        var noAds = new NoAdsManager(_reports);
        noAds.SceneAwake();
        return noAds;
    }

    /// <summary>
    /// Is itself the list of what was reported, so a test can compare order and repeats in one
    /// assertion. Events and resources go in by their keys, and a profile value gets a "=" in front
    /// to tell the two apart.
    /// </summary>
    private sealed class Reports : List<string>, IAnalyticsManager
    {
        public IList<IAnalyticHandler> AnalyticHandlers => [];

        public void TrackEvent(AnalyticEventContainer item, bool force) => AddRange(item.Container.Keys);

        public void TrackProfile(AnalyticEventPlayer item, bool force) => Add($"={item.Value}");

        public void TrackResource(AnalyticEventResource item, bool force) => Add(item.Key);

        public bool MoveNext() => false;
    }
}
