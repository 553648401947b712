using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Lexigrove.Driver;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Soak.Players;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// Every address the game can be given points at a hostile server on this machine: one that redirects elsewhere than
/// the web or round in a loop, that sends pictures which decode to hundreds of megabytes, texts of a megabyte in every
/// field, or bytes that are not HTTP at all. The game starts, plays a few levels and opens the album, logs no failure and
/// no line that a control character could break, and keeps within its memory.
/// </summary>
internal sealed class ServersTrial() : Trial("servers", fullRounds: Addresses.Length * Harms.Length, shortRounds: ShortCases.Length)
{
    private const int Levels = 3, HugeText = 1 << 20, PicturesSeen = 6, SampleEvery = 10;

    // What a hostile server may add to a game's memory: the budget for the whole game leaves about this much beyond
    // what a headless one holds.
    private const long MostAddedMegabytes = 64;

    private static readonly string[] Addresses = ["level archives", "album pictures", "country lookup", "accounts", "events"];

    private static readonly string[] Harms =
        ["redirect to file", "redirect to ftp", "redirect loop", "PNG bomb", "GIF bomb", "huge texts", "raw bytes",
        "whole GIF", "progressive JPEG", "huge JPEG"];

    // Every harm once, and every address, the pictures with every bomb.
    private static readonly (int Address, int Harm)[] ShortCases =
        [(0, 0), (1, 3), (2, 2), (3, 5), (4, 1), (1, 4), (2, 6), (1, 7), (1, 8), (1, 9)];

    // Runs alone, so that the process's memory is one game's.
    public override bool RunsAlone => true;

    public override void Play(Round round)
    {
        var (at, with) = round.Options.IsShort
            ? ShortCases[(round.Seed - 1) % ShortCases.Length]
            : ((round.Seed - 1) / Harms.Length % Addresses.Length, (round.Seed - 1) % Harms.Length);
        var (address, harm) = (Addresses[at], Harms[with]);
        round.Note($"The {address} server answers with a {harm}.");
        round.Tally.Meet("cases", $"{address}: {harm}");

        var answer = Hostile(harm, round.Chance);
        using var server = new LoopbackServer(request => request.Path == "/loop" ? Answer.Redirect("/loop", 307) : answer);
        // A game played first without the server holds what any game holds, so that what follows is the server's doing.
        PlayLevels(round, round.Start());
        GC.Collect();
        var before = Environment.WorkingSet;
        var peak = before;
        var isPeakKept = ResetPeak();
        var game = round.Start(g => Point(g, address, $"{server.Url}/{address.Replace(' ', '-')}/", round.Language));
        var frames = 0;
        game.Ticked += () => peak = ++frames % SampleEvery == 0 ? Math.Max(peak, Environment.WorkingSet) : peak;

        PlayLevels(round, game, dispose: false);
        if (address == "album pictures")
        {
            game.WaitForPictures();
            game.GoHome();
            game.OpenAlbum();
            game.Advance(2);
        }
        game.WaitUntil(() => game.App.Scheduler.PendingRequests == 0);
        peak = Math.Max(peak, isPeakKept ? Process.GetCurrentProcess().PeakWorkingSet64 : Environment.WorkingSet);

        Round.Require(!server.Requests.IsEmpty, $"The game never asked the {address} server.");
        var broken = game.LogLines.FirstOrDefault(line => OutsideText.RewritesALine(line.Text));
        Round.Require(broken == default, $"A log line holds characters that break or reorder it: {OutsideText.Quote(broken.Text)}");
        var added = (peak - before) >> 20;
        round.Tally.KeepMost("most memory added in MB", added);
        Round.Require(added <= MostAddedMegabytes, $"Against a {harm}, the game grew by {added} MB.");
        round.Tally.Count("requests", server.Requests.Count);
        game.Dispose();
    }

    private static void PlayLevels(Round round, GameDriver game, bool dispose = true)
    {
        var player = new SteadyPlayer(game, round.Note);
        for (var level = 0; level < Levels; level++)
        {
            player.ReachALevel();
            player.FinishALevel();
        }
        if (dispose)
            game.Dispose();
    }

    private static Answer Hostile(string harm, Random chance) => harm switch
    {
        "raw bytes" => new Answer([.. "\u001b[2J\r\0"u8, .. Enumerable.Range(0, 4096).Select(_ => (byte)chance.Next(256))], IsRaw: true),
        "redirect to file" => Answer.Redirect("file:///etc/passwd"),
        "redirect to ftp" => Answer.Redirect("ftp://127.0.0.1/levels.zip", 301),
        "redirect loop" => Answer.Redirect("/loop", 308),
        "PNG bomb" => new Answer(PictureBombs.Png(4096)),
        "GIF bomb" => new Answer(PictureBombs.Gif(4096)),
        "whole GIF" => new Answer(PictureBombs.WholeGif(4096)),
        "progressive JPEG" => new Answer(PictureBombs.ProgressiveJpeg(4096)),
        "huge JPEG" => new Answer(PictureBombs.Jpeg(4096)),
        _ => new Answer(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(
            new[] { "country", "city", "response", "id", "name", "url", "lvlid" }.ToDictionary(field => field, _ => new string('é', HugeText))))),
    };

    // The samples between frames miss a decoder's moment on another thread; the system's own mark of the most memory
    // held sees it, where it can be set back to what is held now.
    private static bool ResetPeak()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Points one address of the game at the server, and gives the album pictures to show.
    private static void Point(GameDriver game, string address, string url, string language)
    {
        Prefs.Player.UpdateProgress(10, language);
        switch (address)
        {
            case "level archives":
                game.SetRemote($"glq_levels_{language}", url + "levels.zip");
                break;
            case "album pictures":
                var title = new Dictionary<string, string> { [language] = "From the web" };
                var set = new { name = "web", title, pictures = Enumerable.Repeat(new { title }, PicturesSeen) };
                game.SetRemote(ConfigKeys.AlbumSets, JsonSerializer.Serialize(new { url, sets = new[] { set } }));
                GameDriver.CollectPictures(PicturesSeen);
                break;
            case "country lookup":
                game.WriteFile("settings.json", JsonSerializer.Serialize(new { consent = new { lookupAddress = url } }));
                break;
            case "accounts":
                game.WriteFile("settings.json", JsonSerializer.Serialize(new { accounts = new { serverUri = url } }));
                break;
            default:
                game.WriteFile("settings.json", JsonSerializer.Serialize(
                    new { eventService = new { requestUrl = url + "events", locationRequestUrl = url + "location" } }));
                break;
        }
    }
}
