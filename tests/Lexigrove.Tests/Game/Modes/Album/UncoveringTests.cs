/*
 * Plays picture levels and checks how the album's picture is uncovered, booked, shown in the
 * closing dialog and then found in the album. Most tests start from GameDriver.AtPictureLevel,
 * whose picture number counts from 0, and read the outcome from the stored preferences, tracked
 * events and views. Tests about what is visible use a plain red picture: OnRedPicture stores it
 * before play, and RedCells and IsRed read the drawn screen back. Several tests kill the game or
 * switch the album off midway, so they depend on what has been saved by then.
 */
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;
using Lexigrove.Tests.Game.Puzzle;
using Lexigrove.Tests.Game.Scene.Progress;
using SkiaSharp;

namespace Lexigrove.Tests.Game.Modes.Album;

public class UncoveringTests
{
    /// <summary>
    /// The first finished level shows no picture progress, the second shows 1/2 and the third 2/2,
    /// after which the next level is a picture level.
    /// </summary>
    [Fact]
    public void ANewPlayerEarnsUncoversAndCollectsTheFirstPictureAndIsLedToTheAlbum()
    {
        using var game = GameDriver.AtLevel(8);
        game.FinishLevelForProgress();
        game.WaitForProgressButtons();
        Assert.False(game.Scene.ProgressPictureView.Active);
        game.WaitForPlay();

        game.FinishLevelForProgress();
        game.ClickThrough("PictureProgress");
        Assert.True(game.Sees("1/2"));
        game.WaitUntil(() => game.Sees("to reach the next picture"));
        game.WaitForPlay();
        Assert.False(game.Scene.PictureView.IsPictureActivity);

        game.FinishLevelForProgress();
        var mark = game.Scene.ProgressPictureView.Subtree().OfType<CheckMark>().Single();
        game.WaitUntil(() => mark.Alpha > 0);
        GiftForLevelsTests.AssertFadesIn(game, mark, popping: true);
        game.WaitUntil(() => game.Sees("2/2") && game.Sees("Picture level"));
        game.WaitForPlay();
        Assert.True(game.Scene.PictureView.IsPictureActivity);

        game.FinishLevel();
        var dialog = game.WaitFor<GetPictureDialogController>();
        game.WaitUntil(() => game.Sees("First Light"));
        // Escape must leave this dialog open, as the click on AlbumContinue that follows needs it.
        game.PressEscape();
        game.Click("AlbumContinue");
        var place = game.WaitFor<PicturesBottomView>().PictureViewForFly;
        var picture = game.WaitFor<FramedPictureView>(view => view.Picture?.PictureId == "forest_1");
        // The picture has to land in its place, to within one unit, while the dialog is still
        // visible.
        game.WaitUntil(() => dialog.IsVisible && Vector2.Distance(picture.CanvasRect.Min, place.CanvasRect.Min) < 1);
        game.WaitForPlay();

        Assert.Equal(1, Prefs.AlbumPrefs.GetAlbumPictureFinish());
        Assert.Equal("forest_1", Assert.Single(game.Tracked("album_picture_progress_finish"))["picture_ID"]);
        game.GoHome();
        game.WaitUntil(() => game.Scene.TutorialFingersController.IsProcessingFinger(FingerKey.ButtonAlbum));
        Assert.Equal("1", game.Scene.AlbumButton.Indicator.Text);
        game.OpenAlbum();
        Assert.True(game.Sees("1/36"));
        // The event records that the finger was pointing at the button when it was clicked.
        Assert.Equal("true", game.Tracked("click_main_screen_button")[^1]["pointer"]);
        game.PressEscape();
        game.WaitUntil(() => game.CanClick(game.Scene.AlbumButton));
        game.Settle();
        Assert.True(game.Scene.TutorialFingersController.AnyProcessingFinger);
    }

    [Fact]
    public void ThePictureShowsUnderFoundWordsOnlyAlsoAfterAKill()
    {
        using var game = OnRedPicture();
        Assert.Empty(RedCells(game));

        var word = game.DrawNextWord();
        var cells = word.Cells.Select(cell => cell.Position).Order().ToList();
        Assert.Equal(cells, RedCells(game));
        // The midpoint between two joined cells lies in the gap, which must be uncovered along
        // with the cells.
        Assert.True(IsRed(game, (word.Cells[0].CanvasPosition + word.Cells[1].CanvasPosition) / 2));

        // A kill leaves no orderly exit, so the uncovered cells must already have been saved when
        // the word was found.
        game.Restart(kill: true);
        game.OpenLevel();
        Assert.Equal(cells, RedCells(game));
    }

    [Fact]
    public void AnOblongBoardCropsThePictureAndShowsAllOfItInTheEnd()
    {
        using var game = OnRedPicture();
        // With two cells to a row the path winds through all eight: 0, 1, then 3, 2, then 4, 5,
        // then 7, 6. Each step goes to a neighbour.
        game.SwapBoard(new BoardData { Width = 2, Height = 4, Words = new() { ["gardener"] = [0, 1, 3, 2, 4, 5, 7, 6] } });
        game.SwapBoard(Garden.Record);
        game.Scene.PictureView.Show(0);

        game.DrawWord("garden");
        Assert.Equal(6, RedCells(game).Count);
        // A point outside the cells stays bare, so the picture is cropped to the board while words
        // are being found.
        Assert.False(IsRed(game, game.At(-0.6f, 2)));

        game.FinishLevel();
        var picture = game.WaitFor<FramedPictureView>(view => view.IsLoaded).CanvasRect;
        var grid = game.Scene.BoardArea.PictureLayer.CanvasRect;
        // The width is compared with the layer's height: at the end the picture is as wide as the
        // layer is high, and so no longer cropped to the board.
        Assert.Equal(grid.Size.Y, picture.Size.X, 0.5f);
        Assert.Equal(grid.Centre.Y, picture.Centre.Y, 0.5f);
    }

    [Fact]
    public void QuittingInTheDialogKeepsThePictureOnce()
    {
        using var game = GameDriver.AtPictureLevel(11, picture: 5);
        game.FinishLevel();
        game.WaitUntil(() => game.Sees("Lakeside Camp"));
        // The dialog shows the neighbours as well as the new picture. Views without a picture give
        // a null id, which OfType drops.
        Assert.Equal(
            ["forest_4", "forest_5", "forest_6"],
            game.Shown<FramedPictureView>().Select(view => view.Picture?.PictureId).OfType<string>().Order());

        // Killed with the dialog still open: the picture and the set it completes must have been
        // booked before the dialog closed, and must not be booked again at the restart.
        game.Restart(kill: true);
        game.OpenLevel();

        Assert.False(game.Scene.PictureView.IsPictureActivity);
        Assert.Equal((6, 1), (Prefs.AlbumPrefs.GetAlbumPictureFinish(), Prefs.AlbumPrefs.GetAlbumSetFinish()));
        Assert.Equal("forest", Assert.Single(game.Tracked("album_set_progress_finish"))["set_name"]);
    }

    [Fact]
    public void WithoutANetworkTheSixthPictureCompletesASetWhoseGiftAndPicturesWaitInTheAlbum()
    {
        using var game = GameDriver.AtPictureLevel(11, picture: 5);
        var requests = 0;
        // Adds up the pending requests at every tick, so even one that was gone again before the
        // end leaves the total above 0.
        game.Ticked += () => requests += game.App.Scheduler.PendingRequests;
        game.FinishLevel();
        game.Click("AlbumContinue");
        var picture = game.WaitFor<FramedPictureView>(view => view.Picture?.PictureId == "forest_6");
        // The same view moves from the dialog into the row of pictures, so its ancestors change
        // rather than a new view appearing.
        game.WaitUntil(() => picture.Closest<PicturesBottomView>() != null);
        game.WaitForPlay();

        game.GoHome();
        game.WaitUntil(() => game.CanClick(game.Scene.AlbumButton));
        // A waiting set gift shows as "!", where a new picture shows as a count.
        Assert.Equal("!", game.Scene.AlbumButton.Indicator.Text);
        game.OpenAlbum();
        game.Click("TakeSet");
        game.Click("OpenSetGift");
        game.TakeReward();
        game.WaitFor<SetDialogController>();
        game.Click("Picture-forest_6");
        game.WaitFor<FramedPictureView>(view => view is { IsLoaded: true, Width: > 1000 });

        Assert.True(game.Album.AlbumSetsConfig.SetItems[0].Completed);
        Assert.Equal(0, requests);
    }

    [Fact]
    public void TheDialogClosesItselfAndNotTheOneAboveIt()
    {
        using var game = GameDriver.AtPictureLevel(11);
        game.FinishLevel();
        game.Click("AlbumContinue");
        var dialog = game.WaitFor<GetPictureDialogController>();

        // Opened while the first dialog is on its way out. If that one closed whatever lay on top,
        // this one would go in its stead.
        var above = game.Scene.DialogsManager.ShowHowPlayAlbumDialog();

        game.WaitUntil(() => dialog.IsDestroyed);
        Assert.False(above.IsClosing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplayOrADisabledAlbumShowsAndCountsNothing(bool isReplay)
    {
        using var game = GameDriver.AtPictureLevel(200, prepare: g =>
        {
            // Inside $$ strings single braces are plain JSON and double ones insert a value. The
            // words are spelled out because C# would write a bool as True, which JSON does not
            // accept.
            g.SetRemote(ConfigKeys.MechanicsAlbum, $$"""{"enabled": {{(isReplay ? "true" : "false")}}}""");
            new ProgressData().Init(new(200, 204));
            if (!isReplay)
                return;
            // Points the player back at the first pack, which makes the level a replay. The other
            // case leaves the level alone and has the album disabled instead.
            Prefs.Player.LastActivePackId = 0;
            Prefs.Player.SetLastActiveLevelId(0, 1);
        });
        Assert.False(game.Scene.PictureView.IsPictureActivity);

        game.PlayLevels();

        Assert.Equal(0, game.Album.ProgressData.CountProgressAlbum);
        Assert.Equal("forest_1", game.Album.GetCurrentPictureItem()?.PictureId);
    }

    [Fact]
    public void AnAlbumSwitchedOffDuringAPictureLevelBooksAndShowsNothing()
    {
        using var game = GameDriver.AtPictureLevel(11);
        Assert.True(game.Scene.PictureView.IsPictureActivity);

        game.SetRemote(ConfigKeys.MechanicsAlbum, """{"enabled": false}""");
        game.FinishLevel();
        // Gives a dialog time to appear before its absence is checked.
        game.Advance(3);

        Assert.Empty(game.Shown<GetPictureDialogController>());
        Assert.Equal(0, Prefs.AlbumPrefs.GetAlbumPictureFinish());
        Assert.Equal("forest_1", game.Album.GetCurrentPictureItem()?.PictureId);
    }

    /// <summary>
    /// The picture file is written before the level opens, so it is taken as the stored picture of
    /// forest's first place. One flat colour lets a single pixel tell uncovered from covered.
    /// </summary>
    private static GameDriver OnRedPicture() => GameDriver.AtPictureLevel(11, prepare: _ =>
    {
        using var red = new SKBitmap(64, 64);
        red.Erase(SKColors.Red);
        using var jpeg = red.Encode(SKEncodedImageFormat.Jpeg, 100);
        AtomicFile.Write(App.DataPath("Albums", "forest", "0.jpg"), jpeg.AsSpan());
    });

    /// <summary>
    /// Waits three seconds for animations to end, then samples the centre of each cell. The result
    /// is sorted, so expected lists must be too.
    /// </summary>
    private static List<IntVector2> RedCells(GameDriver game)
    {
        game.Advance(3);
        return [.. game.Board.Cells.Where(cell => IsRed(game, cell.CanvasPosition)).Select(cell => cell.Position).Order()];
    }

    private static bool IsRed(GameDriver game, Vector2 point)
    {
        using var screen = game.TakePicture();
        using var pixels = screen.PeekPixels();
        var at = game.Stage.Viewport.ToPixels(point);
        // The margins allow for the small colour shifts of JPEG.
        return pixels.GetPixelColor((int)at.X, (int)at.Y) is { Red: > 240, Green: < 16, Blue: < 16 };
    }
}
