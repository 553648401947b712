/*
 * Pins the small shared helpers for numbers, durations, lists, shuffles and arcs by exact results;
 * only the arc test needs a HeadlessApp.
 */
using Lexigrove.Game.Shell.Common;

namespace Lexigrove.Tests.Game.Shell.Common;

public class UtilsTests
{
    /// <summary>
    /// Grouping starts at 10000, and a negative number stays ungrouped.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10 000")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-50000, "-50000")]
    public void GroupsLargeNumbers(int number, string text) => Assert.Equal(text, number.ToSpacedStr());

    /// <summary>
    /// 25 hours stay "25h", where the Hours part of a TimeSpan would give 1.
    /// </summary>
    [Theory]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h 0m")]
    [InlineData(25 * 3600 + 300, "25h 5m")]
    public void DurationsShowTwoUnitsAndKeepWholeDays(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).FormatToXY("h", "m", "s"));

    [Fact]
    public void ListsAreEqualInAnyOrderButNotWithOtherCounts()
    {
        int[] items = [1, 2, 2];
        Assert.True(items.IsEqualItems([2, 1, 2]));
        // Same length and same distinct values, but 1 and 2 occur in other numbers.
        Assert.False(items.IsEqualItems([1, 1, 2]));
        Assert.False(items.IsEqualItems([1, 2, 2, 3]));
    }

    [Fact]
    public void ASeededShuffleNeverChanges()
    {
        int[] items = [0, 1, 2, 3, 4];
        items.RandomShuffle(new Random(1));
        Assert.Equal([0, 1, 2, 4, 3], items);
    }

    [Fact]
    public void ArcsBendToBothSidesNearTheMiddle()
    {
        using var app = new HeadlessApp();
        // The ends are 10 apart: Y moves by 0.1 of that, X by up to 0.2.
        var points = Enumerable.Range(0, 20).Select(_ => Utils.CalcRandomArc(new(0, 5), new(10, 5), 0.1f, 0.2f)).ToList();
        Assert.All(points, point => Assert.InRange(point.X, 3, 7));
        Assert.Equal([4, 6], points.Select(point => point.Y).Distinct().Order());
    }
}
