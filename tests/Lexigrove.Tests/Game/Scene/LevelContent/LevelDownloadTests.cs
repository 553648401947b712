/*
 * Checks how a downloaded archive of level packs replaces the shipped ones, against a loopback
 * server that the tests control. A remote setting names the archive's address, the game fetches
 * and checks it, and Installed tells which one was taken over last. Offer waits until no request
 * is pending, so what follows it sees the finished result. Pack and Archive build small archives
 * whose words are easy to recognise on the board.
 */
using System.IO.Compression;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tests.Game.Scene.LevelContent;

public class LevelDownloadTests
{
    /// <summary>
    /// The archives begin with the second pack, so its first level is the earliest place where
    /// their words can show up.
    /// </summary>
    private const int FirstOfSecondPack = 8;

    /// <summary>
    /// Stays empty until an archive has been installed, which the tests use to tell failure from
    /// success.
    /// </summary>
    private static string Installed => Prefs.Provider.GetString("_LastArchiveUrlKeyen");

    [Fact]
    public void ANewArchiveServesTheNextLevelAndIsFetchedOnlyOnce()
    {
        using var server = new LoopbackServer(_ => new Answer(Archive(Pack("rat"))));
        using var game = GameDriver.AtLevel(FirstOfSecondPack);
        var inPlay = game.Flow.CurrLevel.Content;

        Offer(game, $"{server.Url}/a/v2.zip");
        game.Restart();
        game.OpenLevel();
        // The level already begun keeps its board, even after a restart. The new pack serves from
        // the next level on.
        Assert.Equal(inPlay, game.Flow.CurrLevel.Content);
        game.PlayLevels();
        Assert.Contains(game.Board.Words, word => word.Value == "rat");
        Assert.Equal($"{server.Url}/a/v2.zip", game.Flow.CurrLevel.Url);

        // The same file name at another address counts as the same archive, so no second request
        // is made.
        Offer(game, $"{server.Url}/mirror/v2.zip");
        Assert.Equal("/a/v2.zip", Assert.Single(server.Requests).Path);
    }

    [Theory]
    [InlineData("missing"), InlineData("cut off"), InlineData("no archive"), InlineData("one bad pack"), InlineData("too many packs")]
    public void AFailedDownloadChangesNothingAndIsTriedAgainAtTheNextStart(string fault)
    {
        // The faults strike at different stages: the request, the transfer, the opening of the
        // archive and the check of its packs. In the default case the first pack is good and the
        // second has a word that can't fit its three cells, so one bad pack must spoil the whole
        // archive.
        using var server = new LoopbackServer(_ => fault switch
        {
            "missing" => Answer.Text("", 404),
            "cut off" => new Answer(Archive(Pack("rat")), IsCutOff: true),
            "no archive" => Answer.Text("<html>Please sign in</html>"),
            "too many packs" => new Answer(Archive([.. Enumerable.Repeat(Pack("rat"), PacksInfo.Instance.PacksCount + 1)])),
            _ => new Answer(Archive(Pack("rat"), Pack("too long for its cells"))),
        });
        using var game = GameDriver.AtLevel(FirstOfSecondPack);
        var packFile = Path.Combine(game.DataFolder, "Levels", "en", "1.json");
        var shipped = File.ReadAllText(packFile);

        Offer(game, $"{server.Url}/v2.zip");
        Assert.Single(server.Requests);
        Assert.Equal(("", shipped), (Installed, File.ReadAllText(packFile)));
        // The number of files is compared as well, since a half-unpacked archive could leave extra
        // packs beside an unchanged one.
        Assert.Equal(PacksInfo.Instance.PacksCount - 1, Directory.GetFiles(Path.GetDirectoryName(packFile)!).Length);

        server.Respond = _ => new Answer(Archive(Pack("rat")));
        game.Restart();
        game.WaitUntil(() => Installed == $"{server.Url}/v2.zip");
    }

    [Fact]
    public void ASlowDownloadDoesNotReplaceTheOneThatOvertookIt()
    {
        using var gate = new ManualResetEventSlim();
        // Just the request for v2 waits at the gate, because the path is tested first. The time
        // limit keeps a failed test from hanging.
        using var server = new LoopbackServer(request =>
            new Answer(Archive(Pack(request.Path == "/v2.zip" && gate.Wait(TimeSpan.FromSeconds(30)) ? "rat" : "cat"))));
        using var game = new GameDriver();
        game.SetRemote(ConfigKeys.LevelsEn, $"{server.Url}/v2.zip");
        // The first download must have reached the server before the second is offered, or there
        // would be nothing to overtake.
        game.WaitUntil(() => !server.Requests.IsEmpty);
        game.SetRemote(ConfigKeys.LevelsEn, $"{server.Url}/v3.zip");
        game.WaitUntil(() => Installed != "");

        gate.Set();
        // The late v2 is let through to its end, so the check that follows would notice if it
        // replaced v3.
        game.WaitUntil(() => game.App.Scheduler.PendingRequests == 0);
        Assert.Equal($"{server.Url}/v3.zip", Installed);
    }

    private static void Offer(GameDriver game, string url)
    {
        game.SetRemote(ConfigKeys.LevelsEn, url);
        game.WaitUntil(() => game.App.Scheduler.PendingRequests == 0);
    }

    /// <summary>
    /// Relies on the board's ToString giving its JSON. The word takes the upper row, cells 0 to 2,
    /// and "owl" the lower one.
    /// </summary>
    private static string Pack(string word) =>
        $"[{new BoardData { Width = 3, Height = 2, Words = new() { [word] = [0, 1, 2], ["owl"] = [3, 4, 5] } }}]";

    /// <summary>The packs from the second on.</summary>
    private static byte[] Archive(params string[] packs)
    {
        var bytes = new MemoryStream();
        // The archive has to be closed before the bytes are read, since its directory is written
        // on closing.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (index, pack) in packs.Index())
            {
                using var writer = new StreamWriter(zip.CreateEntry($"{index + 1}.json").Open());
                writer.Write(pack);
            }
        }
        return bytes.ToArray();
    }
}
