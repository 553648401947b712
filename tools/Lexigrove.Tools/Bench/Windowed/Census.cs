using Lexigrove.Driver;
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Bench.Headless;
using Lexigrove.Tools.Soak;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// The screens and dialogs that the other passes of the window bench do not meet, each reached by the clicks of a
/// headless twin and watched in the real window. A tour whose twin cannot reach a screen names it as not reached.
/// </summary>
internal static class Census
{
    private const Motion Still = Motion.Still, Ambient = Motion.Ambient, Animated = Motion.Animated;

    private static Tour[] Tours =>
    [
        new(Veteran.LargestLevel, g => GameDriver.CollectPictures(5, 4),
        [
            new("The settings' language dialog", Still, twin =>
            {
                twin.ClickThrough("SettingsTab");
                twin.Settle();
                twin.Click("Language");
                twin.Settle();
            }),
            new("The album", Still, twin =>
            {
                twin.Click("Close");
                twin.Settle();
                OpenAlbum(twin);
            }),
            new("A pack of the album", Still, twin =>
            {
                twin.Click($"Set-{SetName(twin, 0)}");
                twin.Advance(2);
            }),
        ]),
        // A finished set whose gift waits: a hand taps its button, as the first lesson's hand does.
        new(Veteran.LargestLevel, g => GameDriver.CollectPictures(6, 4),
        [
            new("The album with a set's gift to claim", Animated, OpenAlbum),
            new("The picture of a finished set", Still, twin =>
            {
                var set = SetName(twin, 0);
                twin.Click($"Set-{set}");
                twin.Settle();
                twin.Click("OpenSetGift");
                twin.TakeReward();
                twin.Click($"Picture-{set}_2");
                twin.WaitFor<InfoPictureDialogController>();
                twin.Settle();
            }),
        ]),
        // One word short of a player's first full flask, whose lesson lifts it above a veil while a hand taps it. The word
        // flies to the flask, the veil fades in and the rays grow behind it: the lesson stands some seconds after the word.
        new(Veteran.LargestLevel, g =>
        {
            GameDriver.KnowFlask(collected: 19, needed: 20);
            Prefs.Player.IsBonusHintsTutorialShown = false;
        },
        [
            new("The lesson of a first full flask", Ambient, twin =>
            {
                twin.OpenLevel();
                twin.DrawBonusWord();
                twin.WaitFor<BonusWordsTutorialDialogController>();
                twin.Settle();
            }, Settle: 3),
        ]),
        new(15, _ => { },
        [
            new("The daily page", Still, twin =>
            {
                twin.ClickThrough("DailyTab");
                twin.Settle();
            }),
            new("A daily level and its gem", Ambient, twin => twin.StartDaily()),
        ]),
        new(25, _ => { },
        [
            new("The battle page", Still, twin =>
            {
                twin.ClickThrough("PveTab");
                twin.Settle();
            }),
            // The searching glass, the cards' clash and the count: motion all along, as a lesson's hand is. The count ends
            // 8.4 s after the click after the shortest search, and the battle comes in behind the overlay as it fades; that
            // entrance is the battle's, left out as every screen's is, so the watch ends before it.
            new("The search for an opponent and the count", Animated, twin => twin.Click("PlayBattle"), Watch: 6),
            // Between the opponent's words, 6 to 18 s apart in a first battle, nothing moves; the watch is long enough to
            // take in a few of them, each traced, scored and locked in some seconds.
            new("A battle while the opponent plays", Ambient, twin => twin.WaitForBattle(), Settle: 2, Watch: 30),
        ]),
        new(12, g => g.SetRemote(ConfigKeys.MechanicsPrizeForLvls, """{ "lvl_start": 1, "lvls_for_prize": 1 }"""),
        [
            new("The word's meaning", Still, twin =>
            {
                twin.OpenLevel();
                var word = twin.DrawNextWord();
                twin.Settle();
                twin.Click(word.Cells[^1]);
                twin.WaitFor<WordDescriptionDialogController>();
                twin.Settle();
            }),
            // The level's end, the progress screen and the dialog's own entrance play out after the last word; then its
            // rays come to rest.
            new("The rewards of a level", Still, twin =>
            {
                twin.Click("Close");
                twin.FinishLevelForProgress();
                twin.WaitFor<ReceiveItemsDialogController>();
                twin.Advance(2);
            }, Settle: 12),
        ]),
    ];

    public static void Measure(Report report, IEnumerable<string> renderers, IEnumerable<(int Width, int Height)> windows)
    {
        foreach (var tour in Tours)
        {
            var saved = Directory.CreateTempSubdirectory("lexigrove-").FullName;
            try
            {
                var reached = Rehearse(report, tour, saved);
                foreach (var renderer in renderers)
                {
                    foreach (var window in windows)
                        Visit(report, saved, tour, reached, renderer, window);
                }
                foreach (var unreached in tour.Stops.Skip(reached.Count))
                    report.Unreached(unreached.Screen);
            }
            finally
            {
                Directory.Delete(saved, recursive: true);
            }
        }
    }

    /// <summary>The clicks to each stop that the twin reached, in order; a stop it cannot reach ends the tour.</summary>
    private static List<List<Gesture>> Rehearse(Report report, Tour tour, string saved)
    {
        using var twin = GameDriver.AtMenu(tour.Level, g =>
        {
            Veteran.Prepare(g);
            // These go by the date or the time, which the two games do not share.
            g.SetRemote(ConfigKeys.RateUsLevel, int.MaxValue);
            g.SetRemote(ConfigKeys.MechanicsDailyLevel, """{ "sec_from_session_start_to_remind": 0 }""");
            g.SetRemote(ConfigKeys.AdSettings, """{ "interstitial_start_level": 99999 }""");
            tour.Prepare(g);
        });
        twin.Restart();
        // A picture still being fetched is a file that comes and goes under the copy.
        twin.WaitForPictures();
        Folders.Copy(twin.DataFolder, saved);
        var reached = new List<List<Gesture>>();
        foreach (var stop in tour.Stops)
        {
            try
            {
                reached.Add(Gesture.Record(twin, () => stop.Reach(twin)));
                if (stop.Budget == Still)
                    Sighting.ExpectStill(report, twin, stop.Screen, stop.Settle);
            }
            catch (Exception lost) when (lost is TimeoutException or InvalidOperationException)
            {
                Console.Error.WriteLine($"The twin did not reach {stop.Screen}: {lost.Message.Split('\n')[0]}");
                break;
            }
        }
        return reached;
    }

    private static void Visit(
        Report report, string saved, Tour tour, List<List<Gesture>> reached, string renderer, (int Width, int Height) window)
    {
        using var game = new RealGame(saved, renderer, window);
        game.WaitForLog("The main scene is open");
        var note = $"{window.Width} x {window.Height}; {(renderer == RealGame.DefaultRenderer ? "the default renderer" : $"--renderer {renderer}")}";
        for (var i = 0; i < reached.Count; i++)
        {
            reached[i].ForEach(game.Repeat);
            var stop = tour.Stops[i];
            // A still screen is one that the player has left alone for a while, as everywhere else in the bench.
            Thread.Sleep(TimeSpan.FromSeconds((stop.Budget == Still ? StillBench.SecondsToRest : 2) + stop.Settle));
            report.Share(stop.Screen, Budgets.For(stop.Budget, renderer), game.ProcessorUse(stop.Watch), note);
        }
    }

    private static void OpenAlbum(GameDriver twin)
    {
        twin.ClickThrough("LevelsTab");
        twin.WaitForPictures();
        twin.OpenAlbum();
        twin.Advance(2);
    }

    private static string SetName(GameDriver twin, int set)
    {
        var picture = twin.Album.AlbumSetsConfig.SetItems[set].PictureItems[0].PictureId;
        return picture[..picture.LastIndexOf('_')];
    }

    /// <summary>Screens reached one after another from the menu of a player at <paramref name="Level"/>.</summary>
    private sealed record Tour(int Level, Action<GameDriver> Prepare, Stop[] Stops);

    /// <param name="Settle">Seconds that the real game takes to show it after the last click, beyond the usual pause.</param>
    /// <param name="Watch">Seconds that it is watched for: longer where its motion comes and goes.</param>
    private sealed record Stop(string Screen, Motion Budget, Action<GameDriver> Reach, float Settle = 0, float Watch = 10);
}
