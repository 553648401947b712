/*
 * Checks the arithmetic behind daily mode: how gems become stars and a bar position, what each
 * artifact costs, and which stored settings are accepted. GemScore is tested directly on plain
 * numbers. Prices and stored settings need a running game, because DailyManager freezes them in
 * Prefs and keeps using the frozen values after remote settings change.
 */
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Daily;

public class DailyRulesTests
{
    /// <summary>
    /// Thresholds are percentages of gems to words, compared without rounding up: 2 of 3 is 66.7,
    /// below 67, so one star. In the unordered case 20 percent misses 50 but reaches 10, the second
    /// threshold, and gives two stars. No words at all gives none.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 34, 67, 100 }, 0)]
    [InlineData(2, 3, new[] { 34, 67, 100 }, 1)]
    [InlineData(3, 3, new[] { 34, 67, 100 }, 3)]
    [InlineData(3, 10, new[] { 30, 60, 90 }, 1)]
    [InlineData(2, 10, new[] { 50, 10, 90 }, 2)]
    [InlineData(0, 0, new[] { 30, 60, 90 }, 0)]
    public void TheLastThresholdReachedGivesTheStars(int gems, int words, int[] thresholds, int stars) =>
        Assert.Equal(stars, new GemScore(gems, words, thresholds).Stars);

    /// <summary>
    /// Between two stars the bar moves in proportion. With 10 words, 5 gems lie two thirds of the
    /// way from 30 to 60 percent, so 0.303 + 0.194 * 2 / 3. Past the last threshold it goes on
    /// towards 0.89, and equal thresholds must not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 30, 60, 100 }, 0.12f)]
    [InlineData(2, new[] { 30, 60, 100 }, 0.12f + 0.183f * 2 / 3)]
    [InlineData(3, new[] { 30, 60, 100 }, 0.303f)]
    [InlineData(5, new[] { 30, 60, 100 }, 0.303f + 0.194f * 2 / 3)]
    [InlineData(6, new[] { 30, 60, 100 }, 0.497f)]
    [InlineData(10, new[] { 30, 60, 100 }, 0.744f)]
    [InlineData(10, new[] { 30, 60, 90 }, 0.89f)]
    [InlineData(0, new[] { 0, 0, 0 }, 0.12f)]
    [InlineData(5, new[] { 0, 0, 0 }, 0.744f + 0.146f / 2)]
    public void TheBarReachesEachStarAtItsThresholdBetweenItsEnds(int gems, int[] thresholds, float value)
    {
        Assert.Equal(value, new GemScore(gems, 10, thresholds).BarValue, 0.0001f);
        Assert.Equal([0.303f, 0.497f, 0.744f], GemScore.StarPlaces);
    }

    /// <summary>
    /// With a repeat of 2 the price rises by 3 after every second artifact; with 0 it never rises
    /// in this run. The first artifact costs 1 either way.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 5, 5, 8, 8, 11 })]
    [InlineData(0, new[] { 1, 5, 5, 5, 5, 5 })]
    public void NewPricesApplyFromTheNextArtifactOn(int repeat, int[] prices)
    {
        using var game = GameDriver.AtDaily();
        var daily = game.Scene.DailyManager;
        var frozen = daily.DailyConfig.PrizeForStars;

        game.SetRemote(ConfigKeys.MechanicsDailyLevel,
            $$$"""{"prize_for_stars": {"stars_for_first": 5, "stars_repeat_uniq": {{{repeat}}}, "stars_inc_step": 3}}""");

        // The price in force stays frozen until MoveNextStarsForArtifact is called, which is where
        // the new settings come in.
        Assert.Equal(frozen, daily.DailyConfig.PrizeForStars);
        Assert.All(prices, price =>
        {
            Assert.Equal(price, daily.GetStarsForArtifact());
            daily.MoveNextStarsForArtifact();
        });
    }

    /// <summary>
    /// Prices are accepted with or without their outer object. A wrong type, a missing or negative
    /// number, or thresholds out of order make the text unusable, and it is replaced by the
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"prize_for_stars":{"stars_for_first":4,"stars_repeat_uniq":1,"stars_inc_step":2}}""", "[10,20,30]", true)]
    [InlineData("""{"stars_for_first":4,"stars_repeat_uniq":1,"stars_inc_step":2}""", "[10,20,30]", true)]
    [InlineData("""{"stars_for_first":"many"}""", "[10,20]", false)]
    [InlineData("""{"prize_for_stars": {"stars_for_first": "x", "stars_repeat_uniq": 1}}""", "[10,20]", false,
        """{"stars_for_first":"x","stars_repeat_uniq":1}""")]
    [InlineData("""{"stars_for_first":-40,"stars_repeat_uniq":1,"stars_inc_step":2}""", "[10,-20,300]", false)]
    [InlineData("[1]", """{"a":1}""", false)]
    [InlineData("not json", "not json", false)]
    public void FrozenSettingsAreKeptOrElseFrozenAgain(string prices, string thresholds, bool isReadable, string? reported = null)
    {
        using var game = GameDriver.AtDaily(_ =>
        {
            Prefs.Daily.ConfigStars = prices;
            Prefs.Daily.SetDayGemProgress(Clock.Today, thresholds);
        });

        game.StartDaily();

        Assert.Equal(isReadable ? 4 : 5, game.Scene.DailyManager.DailyConfig.PrizeForStars.StarsForFirst);
        Assert.Equal(isReadable ? prices : """{"stars_for_first":5,"stars_repeat_uniq":4,"stars_inc_step":1}""",
            Prefs.Daily.ConfigStars);
        Assert.Equal(isReadable ? thresholds : "[20,45,70]", Prefs.Daily.GetDayGemProgress(Clock.Today));
        // One error is reported, for the prices; the bad thresholds add none. For wrapped prices
        // it carries the inner object, hence the separate expected text.
        Assert.Equal(isReadable ? [] : [reported ?? prices], game.Tracked("handled_error").Select(error => error["data"]));
    }
}
