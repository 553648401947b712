/*
 * Runs the game without a window against a loopback web server whose answers each test scripts,
 * then looks at the requests made, the files left in the album folder and the pictures on screen.
 * Most tests hand the game a list of sets through Serve, let it fetch in the background and
 * compare StoredFiles with what should have survived. Web addresses number pictures from 1 and
 * stored files from 0, so /web/6.jpg ends up as 5.jpg. The later tests damage stored files, put
 * links in their place, or call the picture source and the cache directly.
 */
using System.Text.Json;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Screens;
using Lexigrove.Game.Modes.Album.Widgets;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tests.Game.Modes.Album;

public class PictureFilesTests
{
    /// <summary>
    /// A sound picture from the game's own content. Tests cut it, pad it or send it whole, so a
    /// refusal comes from that change and not from the picture.
    /// </summary>
    private static readonly byte[] Jpeg = File.ReadAllBytes(App.ContentPath("album", "ocean", "1.jpg"));

    [Fact]
    public void ABadServerDelaysTheAlbumUntilItRecoversAndNeverTheGame()
    {
        // Pictures 1 to 5 each fail in a way of their own: no answer, a broken transfer, a text
        // page, half a file and an empty body. Only the sixth arrives whole.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/web/1.jpg" => Answer.Stall,
            "/web/2.jpg" => new Answer(Jpeg, IsCutOff: true),
            "/web/3.jpg" => Answer.Text("<html>Please sign in</html>"),
            "/web/4.jpg" => new Answer(Jpeg[..(Jpeg.Length / 2)]),
            "/web/5.jpg" => new Answer([]),
            _ => new Answer(Jpeg),
        });
        using var game = GameDriver.AtLevel(8, g =>
        {
            // The extra slashes must not reach the requests, which are compared below with paths
            // of the form /web/1.jpg.
            Serve(g, server.Url + "//");
            g.SetRemote(ConfigKeys.MechanicsAlbum, """{"number_start": 1, "counter_start": 99}""");
        });
        game.DrawNextWord();
        game.WaitUntil(() => !server.Requests.IsEmpty);
        // Pictures are fetched one after another, so a stalled first request holds back the rest
        // until the clock has moved 30 seconds.
        Assert.Single(server.Requests);
        game.App.Tick(30);
        game.WaitForPictures();
        Assert.Equal(["5.jpg"], StoredFiles(game));
        game.PlayLevels();
        Assert.True(game.Album.ProgressData.IsNeedForGenerate);

        server.Respond = _ => new Answer(Jpeg);
        server.Requests.Clear();
        game.Restart();
        game.WaitForPictures();
        // The sixth picture was stored before the restart and is not asked for again.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => $"/web/{n}.jpg"), server.Requests.Select(request => request.Path));

        game.OpenLevel();
        game.PlayLevels(2 + 6);
        game.GoHome();
        game.OpenAlbum();
        game.Click("TakeSet");
        game.Click("OpenSetGift");
        game.TakeReward();
        game.Click("Picture-web_6");
        // The width tells the opened picture from the small views that may be loaded too.
        game.WaitFor<FramedPictureView>(view => view is { IsLoaded: true, Width: > 1000 });
    }

    /// <summary>
    /// The 30 seconds apply to each request by itself: pictures 4 and 5 take 20 seconds each and
    /// are kept, though together they take 40. Pictures 3 and 6 only trickle in and run out of
    /// time. The second such failure ends the run, so the second set is never requested.
    /// </summary>
    [Fact]
    public void AServerThatStallsTwiceEndsTheRunAndASlowOneThatAnswersInTimeGivesEveryPicture()
    {
        // One byte over the limit, with a real JPEG at the start, so that size alone can be the
        // ground for refusal.
        var oversized = new byte[PictureSource.LargestPicture + 1];
        Jpeg.CopyTo(oversized, 0);
        using var answered = new SemaphoreSlim(0);
        var trickle = new Answer(Jpeg, Trickle: TimeSpan.FromMilliseconds(50));
        // The second answer does not tell its length, so the limit has to hold without it.
        // Pictures 4 and 5 block on the semaphore until the test releases them; the minute keeps a
        // failed test from hanging the server.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/web/1.jpg" => new Answer(oversized),
            "/web/2.jpg" => new Answer(oversized, HidesLength: true),
            "/web/3.jpg" or "/web/6.jpg" => trickle,
            _ => answered.Wait(TimeSpan.FromMinutes(1)) ? new Answer(Jpeg) : Answer.Stall,
        });
        using var game = GameDriver.AtLevel(8, g => Serve(g, server.Url, sets: 2));

        // Each step waits until the server has the request that the clock then holds up.
        AfterRequest(3, seconds: 30);
        AfterRequest(4, seconds: 20, answer: true);
        AfterRequest(5, seconds: 20, answer: true);
        AfterRequest(6, seconds: 30);
        game.WaitForPictures();

        Assert.Equal(Enumerable.Range(1, 6).Select(n => $"/web/{n}.jpg"), server.Requests.Select(request => request.Path));
        Assert.Equal(2, game.LogLines.Count(line => line.Text.Contains($"more than {PictureSource.LargestPicture}")));
        Assert.Equal(2, game.LogLines.Count(line => line.Text.Contains("no answer within 30 s")));
        Assert.Equal(["3.jpg", "4.jpg"], StoredFiles(game).Order());

        // The clock moves before the answer is released, so the answer comes that many seconds
        // into the request. Ticking before the request arrived would not count against it.
        void AfterRequest(int count, float seconds, bool answer = false)
        {
            game.WaitUntil(() => server.Requests.Count == count);
            game.App.Tick(seconds);
            if (answer)
                answered.Release();
            game.Step(2);
        }
    }

    /// <summary>
    /// PNG and GIF are refused at 4096 and accepted at 1024, which shows that the dimensions decide
    /// and not the format.
    /// </summary>
    [Fact]
    public void ASmallFileOfAHugePictureIsRefusedUnlessItCanBeDecodedSmaller()
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/web/1.jpg" => new Answer(PictureBombs.Png(4096)),
            "/web/2.jpg" => new Answer(PictureBombs.WholeGif(4096)),
            "/web/3.jpg" => new Answer(PictureBombs.Png(1024)),
            "/web/4.jpg" => new Answer(PictureBombs.ProgressiveJpeg(4096)),
            "/web/5.jpg" => new Answer(PictureBombs.WholeGif(1024)),
            _ => new Answer(Jpeg),
        });
        using var game = GameDriver.AtLevel(8, g => Serve(g, server.Url));
        game.WaitUntil(() => server.Requests.Count == 6);
        game.WaitForPictures();

        // A GIF builds its whole frame, and a progressive JPEG keeps all its coefficients, whatever the size shown.
        var refused = game.LogLines.Where(line => line.Text.Contains("was not fetched: the answer is no whole picture of a size"));
        // The fourth word of the log line is the picture's id.
        Assert.Equal(["web_1", "web_2", "web_4"], refused.Select(line => line.Text.Split(' ')[3]));
        Assert.Equal(["2.jpg", "4.jpg", "5.jpg"], StoredFiles(game).Order());
    }

    [Fact]
    public void ANewListOfSetsDoesNotWaitForAStalledServerAndFillsTheOpenAlbum()
    {
        using var stalled = new LoopbackServer(_ => Answer.Stall);
        using var good = new LoopbackServer(_ => new Answer(Jpeg));
        using var game = GameDriver.AtMenu(12, g =>
        {
            GameDriver.CollectPictures(1);
            Prefs.AlbumPrefs.SetAutoScrollFromFinishToStart(false);
            Serve(g, stalled.Url);
        });
        game.OpenAlbum();
        var cover = game.WaitFor<FramedPictureView>();
        Assert.False(cover.IsLoaded);

        Serve(game, good.Url);

        // Ten seconds is less than the 30 a stalled request may last, so the cover cannot have
        // waited for the old server to time out. It is also the same view as before, filled in
        // place.
        game.WaitUntil(() => cover.IsLoaded, seconds: 10);
        Assert.Single(stalled.Requests);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData(nameof(WrongKind.NamedPipe))]
    [InlineData(nameof(WrongKind.DeviceLink))]
    [InlineData(nameof(WrongKind.SparseFile))]
    public void ADamagedFileIsFetchedAgainAndItsLevelStillEarnsThePicture(string damage)
    {
        using var game = GameDriver.AtPictureLevel(11, prepare: _ =>
        {
            var path = App.DataPath("Albums", "forest", "0.jpg");
            // "cut short" names no WrongKind, so it falls through to the branch that writes only
            // the first 5000 bytes.
            if (Enum.TryParse<WrongKind>(damage, out var kind))
                WrongKinds.Put(kind, path);
            else
                AtomicFile.Write(path, Jpeg.AsSpan(0, 5000));
        });
        // With its picture deleted the level starts as an ordinary one, yet the count below still
        // reaches 1 of 36.
        Assert.False(game.Scene.PictureView.IsPictureActivity);
        Assert.True(game.HasLogged("has been deleted"));

        game.PlayLevels();
        game.GoHome();
        game.OpenAlbum();

        Assert.True(game.Sees("1/36"));
        game.WaitFor<FramedPictureView>(view => view.IsLoaded && view.Closest<ElementView>() != null);
    }

    // The set's folder, or the album's, leads to pictures of someone else's, which the game must leave alone.
    [Theory]
    [InlineData("Albums")]
    [InlineData("Albums/forest")]
    public void ADamagedPictureBehindALinkIsLeftWhereItLiesAndFetchedIntoAFolderOfTheGamesOwn(string linked)
    {
        using var game = GameDriver.AtPictureLevel(11);
        game.WaitForPictures();
        // Directory.Move needs a target that does not exist yet, hence the "pictures" name inside
        // the new temporary folder.
        var elsewhere = Path.Combine(Directory.CreateTempSubdirectory("lexigrove-elsewhere-").FullName, "pictures");
        Directory.Move(App.DataPath(linked), elsewhere);
        File.CreateSymbolicLink(App.DataPath(linked), elsewhere);
        // For "Albums" this ends in forest/0.jpg, for "Albums/forest" in 0.jpg alone.
        var outside = Path.Combine(elsewhere, Path.GetRelativePath(App.DataPath(linked), App.DataPath("Albums", "forest", "0.jpg")));
        File.WriteAllBytes(outside, Jpeg[..5000]);
        // Taken after the damage, and read at once by ToList; a lazy query would read the files
        // only after the game had acted.
        var before = Directory.GetFiles(elsewhere, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();

        game.Restart();
        game.OpenLevel();
        Assert.True(game.HasLogged($"and is left where it lies: {App.DataPath(linked)} is a link"));
        game.PlayLevels();
        game.GoHome();
        game.OpenAlbum();
        game.WaitFor<FramedPictureView>(view => view.IsLoaded && view.Closest<ElementView>() != null);

        Assert.Equal(before, Directory.GetFiles(elsewhere, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes));
        // The link itself has given way to a real folder, while the files it led to are unchanged.
        Assert.Null(new FileInfo(App.DataPath(linked)).LinkTarget);
        Assert.True(FileKind.IsRegular(App.DataPath("Albums", "forest", "0.jpg")));
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
    }

    [Fact]
    public void AContentAddressCannotLeaveTheGamesContent()
    {
        using var app = new HeadlessApp();
        app.WriteFile("private.jpg", "private");
        // A relative path that climbs out of the content folder. The absolute path tried last is a
        // separate case, since Path.Combine drops its first part when the second is rooted.
        var way = Path.GetRelativePath(App.ContentPath(), App.DataPath("private.jpg"));

        Assert.True(app.Await(PictureSource.Get("content://album/forest/1.jpg")).IsSuccess);
        Assert.False(app.Await(PictureSource.Get($"content://{way}")).IsSuccess);
        Assert.False(app.Await(PictureSource.Get($"content://{App.DataPath("private.jpg")}")).IsSuccess);
    }

    [Fact]
    public void TheCacheLetsTheOldestUnusedPicturesGo()
    {
        using var app = new HeadlessApp();
        var cache = new CachePicturesHelper();
        SpriteInfo Load(int number)
        {
            AtomicFile.Write(App.DataPath($"{number}.jpg"), Jpeg);
            return cache.GetSprite(App.DataPath($"{number}.jpg"), isLoadMoment: true);
        }
        var held = Load(0);
        // A callback marks the entry as in use, which must keep its sprite although it is the
        // oldest.
        held.AddCallback(() => { });

        var others = Enumerable.Range(1, CachePicturesHelper.Capacity + 1).Select(Load).ToList();

        Assert.NotNull(held.Sprite);
        // Capacity + 2 pictures were loaded, counting the held one, so two must go: the oldest of
        // those not in use.
        Assert.Equal(others[..2], others.FindAll(entry => entry.Sprite == null));
        // The entry outlives its sprite: asking again returns the same object with the sprite
        // loaded anew.
        Assert.Same(others[0], Load(1));
        Assert.NotNull(others[0].Sprite);
    }

    /// <summary>
    /// Sends a list of sets with six pictures each. The first set is "web", the second "web2".
    /// Property names of the anonymous objects become the JSON keys, so renaming a local such as
    /// url or title changes the message.
    /// </summary>
    private static void Serve(HeadlessApp app, string url, int sets = 1)
    {
        var title = new { en = "From the web" };
        var list = Enumerable.Range(0, sets)
            .Select(n => new { name = n == 0 ? "web" : $"web{n + 1}", title, pictures = Enumerable.Repeat(new { title }, 6) });
        app.SetRemote(ConfigKeys.AlbumSets, JsonSerializer.Serialize(new { url, sets = list }));
    }

    /// <summary>
    /// Gives bare names in the order of the disk, so callers that expect several sort them first.
    /// </summary>
    private static IEnumerable<string?> StoredFiles(HeadlessApp app) =>
        Directory.GetFiles(Path.Combine(app.DataFolder, "Albums"), "*", SearchOption.AllDirectories).Select(Path.GetFileName);
}
