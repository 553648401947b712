/*
 * Checks the rules of a single ad show without any scene: when it pays, how it stops the game's
 * clock, what it reports on failure and how ads load again. Start from AdsTestBase gives a
 * headless app with loaded ads, and time moves only as a test steps or advances it. Show asks
 * CanShow first and then shows, while ShowAsLastAsked relies on the earlier answer. Callbacks
 * write to Outcomes, and Clock is read to see whether game time stands or runs.
 */
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Monetisation.Ads.Placements;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Tests.Game.Monetisation.Ads;

public class AdShowTests : AdsTestBase
{
    [Fact]
    public void AVideoRewardsOnceAfterFiveSecondsInWhichTheGameStandsStill()
    {
        using var app = Start();
        Ads.Rewarded!.OnEvent += (_, adEvent) => Outcomes.Add($"{adEvent}");
        Ads.Rewarded.OnRevenueEvent += (type, revenue) => Outcomes.Add($"{type} {revenue}");
        // Listens to a placement that is not shown; its text must be missing from the lists below,
        // so a result reaches only the placement it belongs to.
        Ads.GetPlacement(AdPlacements.RewardedAlbumSet).OnResult += _ => Outcomes.Add("another placement's result");
        var time = Clock.Time;

        Assert.True(Show(Video));
        Assert.Equal(["StartShow"], Outcomes);
        app.Advance(4.9f);
        // "Rewarded 0" comes from the revenue event, as ad type and amount, and is not the reward.
        // The reward is "success", which is still missing at 4.9 seconds.
        Assert.Equal(["StartShow", "Shown", "Rewarded 0"], Outcomes);
        Assert.Equal(time, Clock.Time);

        Finish(app);
        Assert.Equal(["StartShow", "Shown", "Rewarded 0", "success", "Hide"], Outcomes);
        Assert.True(Clock.Time > time);
        Assert.True(Ads.Rewarded.CanShow());
    }

    [Fact]
    public void AVideoWaitsWhileMinimisedAndGrantsNothingWhenClosedEarly()
    {
        using var app = Start();
        Show(Video);
        app.App.SetPaused(true);
        // Ten seconds are twice the length of the video. If it ran on while paused, it would end
        // and pay, and there would be no current ad left to close early.
        app.Advance(10);
        app.App.SetPaused(false);

        Service.CurrentAd!.CloseEarly();
        app.Advance(10);

        Assert.Equal(["fail"], Outcomes);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AnInterstitialSucceedsAtItsDisplayButHoldsTheGameForThreeSeconds()
    {
        using var app = Start();
        // A scale other than 1 shows that the show puts back the scale it found: at the end a
        // frame must last half of FrameTime, where a plain reset to 1 would give a whole one.
        Clock.Scale = 0.5f;
        var time = Clock.Time;

        Show(Interstitial);
        app.Step();
        Assert.Equal(["success"], Outcomes);
        // The close comes too soon and has no effect yet: game time still stands 2.9 seconds
        // later, and the ad is gone once 3.1 have passed.
        Service.CurrentAd!.CloseEarly();
        app.Advance(2.9f);
        Assert.Equal(time, Clock.Time);

        app.Advance(0.2f);
        Assert.Null(Service.CurrentAd);
        Assert.Equal(HeadlessApp.FrameTime / 2, Clock.Delta);
    }

    [Theory]
    [InlineData("""{ "simulation": "noFill" }""", true, AdResults.NoAdvertise)]
    [InlineData("""{ "simulation": "failure" }""", true, AdResults.Fail)]
    [InlineData("""{ "rewardedUnit": "", "interstitialUnit": "", "bannerUnit": "" }""", true, AdResults.NoAdvertise)]
    [InlineData("{}", false, AdResults.NoInternet)]
    public void AShowThatCannotHappenFailsOnceAndLeavesTimeRunning(string settings, bool isOnline, AdResults expected)
    {
        using var app = Start(settings: settings);
        app.SetOnline(isOnline);
        Ads.GetPlacement(Video).OnResult += result => Outcomes.Add($"{result}");

        // Only the simulated failure gets as far as starting, so Show returns true there and the
        // bad news follows within two frames. Without fill, unit or network it is refused at once
        // with false.
        Assert.Equal(expected == AdResults.Fail, Show(Video));
        app.Step(2);

        Assert.Equal(["fail", $"{expected}"], Outcomes);
        Assert.Equal(HeadlessApp.FrameTime, Clock.Delta);
    }

    // The button showed what the last check found; a video that loads before the click does not change the ad.
    [Fact]
    public void TheAdThatPlaysIsTheOneTheLastCheckFound()
    {
        using var app = Start();
        // With rewarded ads off, the check settles on an interstitial, which Start allows in place
        // of a video. Turning them on again before the show must not change that choice; only the
        // next CanShow does.
        Ads.Settings.SetAdEnable(AdTypes.Rewarded, false);
        Assert.True(Ads.CanShow(Video));
        Ads.Settings.SetAdEnable(AdTypes.Rewarded, true);
        ShowAsLastAsked(Video);
        Assert.False(Service.CurrentAd!.IsRewarded);
        Finish(app);

        Assert.True(Ads.CanShow(Video));
        ShowAsLastAsked(Video);
        Assert.True(Service.CurrentAd!.IsRewarded);
        Finish(app);

        Assert.Equal(["success", "success"], Outcomes);
    }

    [Fact]
    public void AShowStartedFromAResultKeepsItsOwnCallback()
    {
        using var app = Start();
        // The inner show starts while the outer one is still handing out its result. If the
        // callbacks were cleared after that call instead of before, the inner one's would be lost
        // and Outcomes would stay empty.
        Ads.Show(Video, () => Show(Video));

        Finish(app);

        Assert.Equal(["success"], Outcomes);
    }

    [Fact]
    public void ASecondShowWhileOneRunsIsRefusedAndTheFirstStillPays()
    {
        using var app = Start();
        Ads.Show(Video, () => Outcomes.Add("first success"), () => Outcomes.Add("first fail"));
        Assert.False(Ads.Show(Video, () => Outcomes.Add("second success"), () => Outcomes.Add("second fail")));

        Finish(app);

        // The refused show fails inside its own call, before the running one ends, and must not
        // replace the callbacks of the first.
        Assert.Equal(["second fail", "first success"], Outcomes);
    }

    [Fact]
    public void FailedLoadsBackOffUntilOneSucceeds()
    {
        using var app = Start(settings: """{ "simulation": "noFill" }""");
        List<double> times = [];
        Service.Rewarded.LoadFailed += _ => times.Add(Clock.Time);
        app.Advance(200);
        // Each gap is the time between two failures next to each other. The wait doubles from 8 up
        // to a ceiling of 64 seconds; the five gaps add up to 184, so a sixth would end past the
        // 200 seconds that were run.
        Assert.Equal([8, 16, 32, 64, 64], times.Zip(times.Skip(1), (first, next) => Math.Round(next - first)));

        Service.Simulation = AdSimulation.Fill;
        app.WaitUntil(Ads.Rewarded!.CanShow, 64);
        Show(Video);
        Finish(app);
        Assert.True(Ads.Rewarded.CanShow());
    }

    [Fact]
    public void AvailabilityIsAnnouncedOnlyWhenItChanges()
    {
        using var app = Start();
        AdPlacement.OnCanShowChanged += (_, canShow) => Outcomes.Add($"{canShow}");

        // Starting from available, the four checks find no, no, yes and yes. Only the first and
        // the third differ from the answer before them, which leaves two announcements.
        foreach (var isEnabled in new[] { false, false, true, true })
        {
            Ads.Settings.SetAdEnable(AdTypes.Interstitial, isEnabled);
            Ads.CanShow(Interstitial);
        }

        Assert.Equal(["False", "True"], Outcomes);
    }

    [Fact]
    public void CustomDataGoesOutWithAShowInTheOrderOfItsKeys()
    {
        using var app = Start();
        app.SetRemote(ConfigKeys.TestMode, true);
        Ads.AddExtraData("lvlid", "a");
        Ads.AddExtraData("other", "b");
        // A later value under the same key replaces the earlier one, so lvlid goes out as c.
        Ads.AddExtraData("lvlid", "c");

        Show(Video);

        Assert.Contains(app.LogLines, line => line.Text.Contains($"at {Video}") && line.Text.Contains("lvlid:c;other:b"));
    }
}
