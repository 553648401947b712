using Lexigrove.Driver;
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Dialogs.Quit;
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Modes.Daily.Tutorials;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Bench.Headless;
using Lexigrove.Tools.Soak;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// The screens and dialogs that the other passes of the window bench do not meet, each reached by the clicks of a
/// headless twin and watched in the real window; then every screen of the game's own list that no pass has shown is
/// named as not reached.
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
            // The opponent plays on under the sheet.
            new("The battle's quit sheet", Ambient, twin =>
            {
                twin.PressEscape();
                twin.WaitFor<PveGameExitDialogController>();
                twin.Settle();
            }),
            // The player finds the words that are left; the real game's log shows that it won as its twin did.
            new("A battle's result", Still, twin =>
            {
                twin.Click("Stay");
                twin.SolveLevel();
                twin.WaitFor<PveLevelCompleteDialogController>();
                twin.Settle();
            }, Logged: "Finished Pve level"),
        ]),
        // The back key's question, the pack list, the question of a rating as a level starts, a toast held on screen and
        // the flask's sheet, whose click cuts the toast short.
        new(12, g =>
        {
            g.SetRemote(ConfigKeys.RateUsLevel, 0);
            g.SetRemote(ConfigKeys.NoticeSec, 60);
        },
        [
            new("The quit dialog", Still, twin =>
            {
                twin.Settle();
                twin.PressEscape();
                twin.WaitFor<QuitDialogController>();
                twin.Settle();
            }),
            new("The pack list", Still, twin =>
            {
                twin.Click("Stay");
                twin.Settle();
                twin.ClickThrough("Packs");
                twin.Settle();
            }),
            new("The rate dialog", Still, twin =>
            {
                twin.Click("Back");
                twin.Settle();
                twin.ClickThrough("Play");
                twin.WaitFor<RateAppDialogController>();
                twin.Settle();
            }),
            new("A toast held on screen", Still, twin =>
            {
                twin.Click("RateLater");
                twin.WaitForPlay();
                // Two letters are too short a word, which the third try explains.
                var start = twin.Board.Words.First(twin.CanDraw).Cells.Take(2).Select(cell => cell.CanvasPosition).ToList();
                for (var tries = 0; tries < 3; tries++)
                {
                    twin.Drag(start);
                    twin.Advance(1);
                }
                twin.WaitUntil(() => HeadlessApp.IsShown(twin.Scene.Messages));
                twin.Settle();
            }),
            new("The bonus-words sheet", Still, twin =>
            {
                twin.Click("Flask");
                twin.WaitFor<BonusWordsDialogController>();
                twin.Settle();
            }),
        ]),
        // A first daily level, whose lesson shows the gem.
        new(15, _ => Prefs.Daily.ShownGameplayTutorial = false,
        [
            // A hand traces the gem's word, as the first lesson's hand does.
            new("The daily gem's lesson", Animated, twin =>
            {
                twin.ClickThrough("DailyTab");
                twin.Settle();
                twin.Click("PlayDaily");
                twin.WaitFor<DailyLevelTutorialDialogController>();
                twin.Settle();
            }),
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
                report.Attempt($"The census's tour to {tour.Stops[0].Screen}", () =>
                {
                    var reached = Rehearse(report, tour, saved);
                    foreach (var renderer in renderers)
                    {
                        foreach (var window in windows)
                        {
                            report.Attempt($"The census's tour to {tour.Stops[0].Screen}, {Named(renderer, window)}",
                                () => Visit(report, saved, tour, reached, renderer, window));
                        }
                    }
                });
            }
            finally
            {
                Directory.Delete(saved, recursive: true);
            }
        }
        foreach (var screen in Screens.All.Where(screen => !report.HasReached(screen)))
            report.Unreached(screen);
    }

    /// <summary>
    /// The clicks to each stop that the twin reached, in order, whose screens count as reached; a stop that it cannot
    /// reach is a row that failed, and ends the tour.
    /// </summary>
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
                {
                    Sighting.ExpectStill(report, twin, stop.Screen, stop.Settle);
                }
                else
                {
                    report.Reached(Screens.InSight(twin));
                    // As long as the real game is left alone there, so that what comes next finds the same.
                    twin.AdvanceAsWindow(VisitAfter(stop) + stop.Watch);
                }
            }
            catch (Exception lost) when (lost is TimeoutException or InvalidOperationException)
            {
                Console.Error.WriteLine($"The twin did not reach {stop.Screen}: {lost}");
                report.Miss(stop.Screen, $"its twin did not reach it: {lost.Message.Split('\n')[0]}");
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
        for (var i = 0; i < reached.Count; i++)
        {
            reached[i].ForEach(game.Repeat);
            var stop = tour.Stops[i];
            if (stop.Logged != null)
                game.WaitForLog(stop.Logged);
            Thread.Sleep(TimeSpan.FromSeconds(VisitAfter(stop)));
            report.Share(stop.Screen, Budgets.For(stop.Budget, renderer), game.ProcessorUse(stop.Watch), Named(renderer, window));
        }
    }

    // A still screen is one that the player has left alone for a while, as everywhere else in the bench.
    private static float VisitAfter(Stop stop) => (stop.Budget == Still ? StillBench.SecondsToRest : 2) + stop.Settle;

    private static string Named(string renderer, (int Width, int Height) window) =>
        $"{window.Width} x {window.Height}; {(renderer == RealGame.DefaultRenderer ? "the default renderer" : $"--renderer {renderer}")}";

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
    /// <param name="Logged">A line that the real game logs on its way, which shows that it has kept step with its twin.</param>
    private sealed record Stop(
        string Screen, Motion Budget, Action<GameDriver> Reach, float Settle = 0, float Watch = 10, string? Logged = null);
}
