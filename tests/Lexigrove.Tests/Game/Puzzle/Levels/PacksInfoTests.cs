/*
 * Pins down the pack table of the levels: how a score turns into a pack and a level and back, what
 * the built-in table must look like, and when two archive links count as equal.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Levels;

public class PacksInfoTests
{
    /// <summary>
    /// Packs of 10, 20 and 30 levels start at scores 0, 10 and 30, so 35 is level 5 of pack 2.
    /// Score 65 lies 5 past all 60 levels, which gives pack -1 and last pack 0.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 9, 0)]
    [InlineData(10, 1, 0, 1)]
    [InlineData(35, 2, 5, 2)]
    [InlineData(65, -1, 5, 0)]
    public void ConvertsBetweenScoresAndPacks(int score, int pack, int level, int lastPackId)
    {
        var packs = new PacksInfo((10, "", 0), (20, "", 0), (30, "", 0));
        Assert.Equal(new IntVector2(pack, level), packs.ScoreToLevelInfo(score));
        // The way back takes the pack count, not -1, for a score past the table: 60 + 5 is 65.
        Assert.Equal(score, packs.LevelInfoToScore(pack < 0 ? packs.PacksCount : pack, level));
        Assert.Equal(lastPackId, packs.GetLastPackId(score));
    }

    [Fact]
    public void TheShippedTableEndsWithOneEndlessPackAndEveryPackHasATitle()
    {
        using var app = new HeadlessApp();
        var packs = PacksInfo.Instance;
        Assert.Equal(Constants.MaxLevelPack + 1, packs.PacksCount);
        Assert.Equal(PacksInfo.TotalCommonLevels, packs.LevelInfoToScore(Constants.MaxLevelPack, 0));

        // The first pack holds the tutorials up to the bulb's, on its seventh level; the packs after it grow.
        Assert.InRange(packs.PackLevelsCount[0], 7, packs.PackLevelsCount[1]);
        Assert.Equal(packs.PackLevelsCount.Order(), packs.PackLevelsCount);
        Assert.All(Enumerable.Range(0, packs.PacksCount), pack => Assert.DoesNotContain("Title", PacksInfo.PackTitle(pack)));
    }

    [Fact]
    public void ArchiveLinksCompareByFileName()
    {
        var link = new LevelsLinkData("https://a.example/x/levels_v3.zip", "en");
        Assert.Equal(link, new LevelsLinkData(@"b\levels_v3.zip", "de"));
        Assert.NotEqual(link, link with { URL = "https://a.example/x/Levels_v3.zip" });
    }
}
