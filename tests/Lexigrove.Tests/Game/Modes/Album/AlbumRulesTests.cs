/*
 * Checks the album's rules without its screens: how level windows are laid out, which picture
 * comes next, and how pictures and sets are counted as levels are finished. The window test calls
 * LevelWindow directly. The others start a HeadlessApp and pass it to Wake, which returns the
 * AlbumHelper once its pictures have loaded.
 */
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Modes.Album;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Shell.Remote.Values;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Album;

public class AlbumRulesTests
{
    /// <summary>
    /// The first window starts at level 10. In the first row two windows of 3 levels are followed
    /// by 2 × 2 = 4 of 4 levels, then by windows of 5. A length is kept between 1 and longest, and
    /// a group holds at least one window and at most `most`: in the fourth row 2 - 3 gives length
    /// 1, not -1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, 2, 5, 8, new[] { 10, 13, 16, 20, 24, 28, 32, 37, 42 })]
    [InlineData(3, 0, 2, 0, 9, 8, new[] { 10, 13, 18, 25, 34, 43 })]
    [InlineData(0, 2, 0, 1, 5, 8, new[] { 10, 11, 12, 13 })]
    [InlineData(2, 1, -3, int.MaxValue, 5, 8, new[] { 10, 12, 13, 14 })]
    // As shipped: the second group has six windows, since the count is multiplied and not added to.
    [InlineData(2, 3, 1, 2, 6, 12, new[] { 10, 12, 14, 16, 19, 22, 25, 28, 31, 34, 38, 42, 46, 50, 54, 58, 62, 66, 70, 74, 78 })]
    // Fifteen windows are held to twelve.
    [InlineData(1, 5, 1, 3, 9, 12, new[] { 10, 11, 12, 13, 14, 15, 17, 19, 21, 23, 25, 27, 29, 31, 33, 35, 37, 39, 42, 45, 48 })]
    public void WindowsFollowOneAnotherAndAreNeverEmpty(
        int number, int counter, int numberInc, int counterInc, int longest, int most, int[] edges)
    {
        var schedule = new MechanicsAlbumParamValue.Data(true, true, 10, 1, number, counter, numberInc, counterInc, longest, most);

        // A level where no window starts yields null, which OfType drops below.
        var windows = Enumerable.Range(0, edges[^1]).Select(level => LevelWindow.StartingAt(level, schedule));

        Assert.Equal(edges.Zip(edges[1..], (start, finish) => new LevelWindow(start, finish)), windows.OfType<LevelWindow>());
    }

    /// <summary>
    /// With counts 1 and 0, probability 0 gives ocean_1 and probability 1 gives forest_2. With 2
    /// and 5 the answer is forest_3, so ocean is not completed ahead of forest. A full first set
    /// moves the choice on to the second and third, and six full sets leave null.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0 }, "forest_1")]
    [InlineData(0, new[] { 1, 0 }, "ocean_1")]
    [InlineData(1, new[] { 1, 0 }, "forest_2")]
    [InlineData(0, new[] { 2, 5 }, "forest_3")]
    [InlineData(0, new[] { 6, 0, 3 }, "city_4")]
    [InlineData(0, new[] { 6, 6, 6, 6, 6, 5 }, "winter_6")]
    [InlineData(0, new[] { 6, 6, 6, 6, 6, 6 }, null)]
    public void ThePictureComesFromTheFirstTwoUnfinishedSets(float leastSetProb, int[] handedOut, string? expected)
    {
        using var app = new HeadlessApp();
        var album = Wake(app);
        GameDriver.CollectPictures(handedOut);

        Assert.Equal(expected, album.AlbumSetsConfig.GeneratePicture(leastSetProb)?.PictureId);
    }

    [Fact]
    public void EveryPictureIsEarnedOnceAndTheSetsAreFinishedInOrder()
    {
        using var app = new HeadlessApp();
        var album = Wake(app);
        var (earned, pictures, sets) = (new List<PictureItem>(), 0, 0);
        PictureData.ChangePictureFinishEvent += () => pictures++;
        PictureData.ChangeSetFinishEvent += () => sets++;

        for (var level = 0; level < 250; level++)
        {
            // Read before the level is finished, because FinishLevel needs the picture that was
            // waiting during it; null is passed when there was none.
            var waiting = album.GetCurrentPictureItem();
            album.FinishLevel(waiting, level + 1);
            if (waiting != null)
                earned.Add(waiting);
            Assert.Equal(earned.Count, album.AlbumSetsConfig.SetItems.Sum(album.AmountCollected));
        }

        Assert.Equal((36, 36, 6), (earned.Distinct().Count(), pictures, sets));
        Assert.Equal(Enumerable.Range(0, 6), earned.Where(picture => picture.IsLast).Select(picture => picture.SetItem.Index));
    }

    [Fact]
    public void OpeningAllPicturesTakesBackTheReservedAndTheWaitingOne()
    {
        using var app = new HeadlessApp();
        app.SetRemote(ConfigKeys.MechanicsAlbum, """{"lvl_start": 1, "number_start": 1}""");
        var album = Wake(app);
        album.Generate(0);
        album.FinishLevel(null, 1);
        Assert.NotNull(album.GetCurrentPictureItem());

        // One picture has been set aside by now, and a total of exactly 36 shows it is neither
        // lost nor counted twice.
        album.OpenAllPictures();

        Assert.Equal(36, Prefs.AlbumPrefs.GetAlbumPictureFinish());
        Assert.All(album.AlbumSetsConfig.SetItems, set => Assert.Equal((true, 6), (album.CanTake(set), set.AmountNeedViewed)));
    }

    private static AlbumHelper Wake(HeadlessApp app)
    {
        var controller = new AlbumController(new AnalyticController().AnalyticsManager);
        controller.SceneAwake();
        // SceneAwake leaves the pictures loading, so the helper is handed over only when that
        // ends.
        app.WaitUntil(() => !controller.LoaderPicturesHelper.IsLoading);
        return controller.AlbumHelper;
    }
}
