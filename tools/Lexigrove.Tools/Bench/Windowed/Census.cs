using Lexigrove.Driver;
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Dialogs.Quit;
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Modes.Daily.Tutorials;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Monetisation.Social.Screens;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Scene.Tutorials.Overlays;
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
            // The opponent traces its words letter by letter, and they are scored and locked, at the whole frame rate, as a
            // lesson's hand moves; between them, 6 to 18 s apart in a first battle, nothing moves. The watch is long
            // enough to take in a few of them.
            new("A battle while the opponent plays", Animated, twin => twin.WaitForBattle(), Settle: 2, Watch: 30),
            // The opponent plays on under the sheet, a word every few seconds, which the veil dims, and so at a third of
            // the frame rate: a long watch takes in enough of them that the figure does not hang on how many fell in it.
            new("The battle's quit sheet", Ambient, twin =>
            {
                twin.PressEscape();
                twin.WaitFor<PveGameExitDialogController>();
                twin.Settle();
            }, Watch: 30),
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
            // A reward taken without its video is offered once more.
            new("The last chance of a reward's bonus", Still, twin =>
            {
                twin.Click("TakeReward");
                twin.WaitFor<LastChanceItemsDialogController>();
                twin.Settle();
            }),
        ]),
        // The question of a rating over a level whose flask is full, its rays turning behind the dialog.
        new(400, g =>
        {
            GameDriver.KnowFlask(collected: 20, needed: 20);
            g.SetRemote(ConfigKeys.RateUsLevel, 0);
        },
        [
            new("The rate dialog over a full flask", Still, twin =>
            {
                twin.ClickThrough("Play");
                twin.WaitFor<RateAppDialogController>();
                twin.Settle();
            }),
        ]),
        // A delayed call pending the whole watch: the last word's highlight, due two minutes after the word before it.
        new(12, g => g.SetRemote(ConfigKeys.ShowLastWord, """{ "enabled": true, "sec_to_show": 120 }"""),
        [
            new("A level whose last word's highlight is due", Still, twin =>
            {
                twin.OpenLevel();
                while (twin.Board.WordsLeft > 1)
                {
                    twin.DrawNextWord();
                    twin.Advance(1);
                }
                twin.Settle();
            }),
        ]),
        // New levels that never come: the download stands open the whole watch, as on a slow line.
        new(12, g => g.SetRemote(ConfigKeys.LevelsEn, $"{Stalling.Url}/levels.zip"),
        [
            new("The bonus-words sheet during a slow download", Still, twin =>
            {
                twin.OpenLevel();
                twin.Click("Flask");
                twin.WaitFor<BonusWordsDialogController>();
                twin.Settle();
            }),
        ]),
        new(12, _ => { },
        [
            new("The player's profile", Still, twin =>
            {
                twin.ClickThrough("SettingsTab");
                twin.Settle();
                twin.Click("Profile");
                twin.WaitFor<PlayerProfileDialogController>();
                twin.Settle();
            }),
            new("An avatar for sale", Still, twin =>
            {
                twin.Click(twin.Shown<PlayerImageView>().First(tile => !tile.IsOwned));
                twin.WaitFor<ImageBuyDialogController>();
                twin.Settle();
            }),
            // The first press signs in to the game service, the second opens what it keeps.
            new("The achievements", Still, twin =>
            {
                twin.Click("Cancel");
                twin.Settle();
                twin.Click("Close");
                twin.Settle();
                twin.Click("Achievements");
                twin.Advance(3);
                twin.Click("Achievements");
                twin.WaitFor<AchievementsDialog>();
                twin.Settle();
            }),
            new("The leaderboard", Still, twin =>
            {
                twin.Click("Close");
                twin.Settle();
                twin.Click("Leaderboard");
                twin.WaitFor<LeaderboardDialog>();
                twin.Settle();
            }),
        ]),
        // A new player starts in the first level, whose lesson's hand traces a word.
        new(0, _ => { },
        [
            new("The first lesson", Animated, twin =>
            {
                twin.WaitFor<FirstTutorialDialogController>();
                twin.Settle();
            }),
        ]),
        // The lesson of a word drawn backwards.
        new(3, _ => { },
        [
            new("The second lesson", Animated, twin =>
            {
                twin.ClickThrough("Play");
                twin.WaitFor<SecondTutorialDialogController>();
                twin.Settle();
            }),
        ]),
        // A long word found: a hand shows that a tap on it tells its meaning.
        new(12, _ => Prefs.Player.IsShowTutorialWordMeaning = false,
        [
            new("The lesson of a word's meaning", Animated, twin =>
            {
                twin.OpenLevel();
                twin.DrawWord(twin.Board.Words.MaxBy(word => word.Value.Length)!);
                twin.WaitFor<WordDescriptionTutorialDialogController>();
                twin.Settle();
            }),
        ]),
        // The level after the fifth brings the bulb's lesson, a hand on the bulb.
        new(5, _ => { },
        [
            new("The bulb's lesson", Animated, twin =>
            {
                twin.OpenLevel();
                twin.FinishLevel();
                twin.GetThrough(() => twin.Shown<BulbTutorialDialogController>().Any(), "the bulb is offered");
                twin.Settle();
            }),
        ]),
        // The level that opens battles explains them on its progress screen, and the page's question mark again.
        new(1, g =>
        {
            g.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, """{"lvl_start": 3}""");
            (Prefs.Pve.WasInPveMenu, Prefs.Pve.ClickedPlay) = (false, false);
        },
        [
            new("The explanation of battles", Still, twin =>
            {
                twin.OpenLevel();
                twin.FinishLevelForProgress();
                twin.WaitFor<PveTutorialDialogController>();
                twin.Settle();
            }),
            new("How battles are played", Still, twin =>
            {
                twin.Click("GotIt");
                twin.Settle();
                twin.ClickThrough("ProgressPve");
                twin.WaitFor<HowToPlayPveDialogController>();
                twin.Settle();
            }),
        ]),
        // Likewise the level that opens the daily levels.
        new(1, g =>
        {
            g.SetRemote(ConfigKeys.MechanicsDailyLevel, """{ "lvl_start": 3, "sec_from_session_start_to_remind": 0 }""");
            (Prefs.Daily.WasInDailyMenu, Prefs.Daily.ClickedPlayDaily, Prefs.Daily.DailyShownTutorial) = (false, false, false);
        },
        [
            new("The explanation of daily levels", Still, twin =>
            {
                twin.OpenLevel();
                twin.FinishLevelForProgress();
                twin.GetThrough(() => twin.Shown<DailyTutorialDialogController>().Any(), "daily levels are explained");
                twin.Settle();
            }),
        ]),
        // A player who keeps to the common levels is reminded of the day's level as one starts.
        new(15, g => g.SetRemote(ConfigKeys.MechanicsDailyLevel, """{ "sec_from_session_start_to_remind": 1 }"""),
        [
            new("The reminder of the daily level", Still, twin =>
            {
                twin.ClickThrough("Play");
                twin.GetThrough(() => twin.Shown<DailyReminderDialogController>().Any(), "the reminder is up");
                twin.Settle();
            }),
        ]),
        // Words without the gem, two in a row, bring its explanation again.
        new(15, g => g.SetRemote(ConfigKeys.MechanicsDailyLevel,
            """{ "words_without_object_to_reexplain": 2, "sec_from_session_start_to_remind": 0 }"""),
        [
            new("How daily levels are played", Still, twin =>
            {
                twin.ClickThrough("DailyTab");
                twin.Settle();
                twin.Click("DailyHowToPlay");
                twin.WaitFor<DailyHowToPlayDialogController>();
                twin.Settle();
            }),
            // The gem breathes above the veil, as it does in play.
            new("The gem's reminder", Ambient, twin =>
            {
                twin.Click("Close");
                twin.Settle();
                twin.StartDaily();
                while (!twin.Shown<DailyLevelReminderDialogController>().Any())
                {
                    twin.DrawWord(twin.Board.Words.First(word => word is { IsLocked: false, WithGem: false }));
                    twin.Advance(1);
                }
                twin.Settle();
            }),
            new("The daily level's end", Still, twin =>
            {
                twin.Click("Close");
                twin.Settle();
                twin.FinishDaily(stars: 2);
                twin.Settle();
            }, Settle: 4),
            // The stars fly to the calendar, and the next artifact is told of.
            new("A daily artifact", Still, twin =>
            {
                twin.Click("LeaveDaily");
                twin.WaitFor<DailyArtifactDialogController>();
                twin.Settle();
            }, Settle: 4),
        ]),
        new(Veteran.LargestLevel, g => GameDriver.CollectPictures(5, 4),
        [
            new("How the album is played", Still, twin =>
            {
                OpenAlbum(twin);
                twin.Click("HowToPlay");
                twin.WaitFor<HowPlayAlbumDialogController>();
                twin.Settle();
            }),
        ]),
        // The last word of a level over a picture uncovers it, and the picture is given: it waits for the player's click.
        new(11, g =>
        {
            GameDriver.CollectPictures(0);
            Prefs.AlbumPrefs.SetIndexPictureAvailableAlbum(1, "0");
            new PictureData().NewPicture(0, 0);
        },
        [
            new("A picture's gift", Still, twin =>
            {
                twin.OpenLevel();
                twin.FinishLevel();
                twin.WaitFor<GetPictureDialogController>();
                twin.Settle();
            }, Settle: 4),
        ]),
        // A set of six pictures, whose gift is taken.
        new(Veteran.LargestLevel, g => GameDriver.CollectPictures(6, 4),
        [
            new("A set's gift", Still, twin =>
            {
                OpenAlbum(twin);
                twin.Click("TakeSet");
                twin.WaitFor<GetSetDialogController>();
                twin.Settle();
            }, Settle: 4),
        ]),
        // A player who signs in to an account that holds a game further on, from another computer.
        new(12, Account.Share,
        [
            new("The offer to restore another computer's game", Still, twin =>
            {
                twin.SignIn();
                twin.WaitFor<RestoreDataDialogController>();
                twin.Settle();
            }),
        ], Account.Lay),
        // Closing the shop brings its offer.
        new(12, _ => { },
        [
            new("The shop's offer", Still, twin =>
            {
                twin.OpenLevel();
                twin.Click("CoinCounter");
                twin.Settle();
                twin.Click("Close");
                twin.WaitFor<OfferDialog>();
                twin.Settle();
            }),
        ]),
    ];

    /// <summary>Screens that no player can hold still, and why: there is no rest of theirs to measure.</summary>
    public static IReadOnlyDictionary<string, string> Fleeting { get; } = new Dictionary<string, string>
    {
        ["The dialog PveConnectionLostDialogController"] =
            "the connection is the settings' for the whole run: offline from the start, no battle begins, so none loses it",
    };

    /// <summary>
    /// Null for the whole census; otherwise only the tours that stop at a screen whose name holds one of these texts,
    /// between bars.
    /// </summary>
    public static string? Only { get; set; }

    public static bool IsChosen(string screen) =>
        Only == null || Only.Split('|').Any(part => screen.Contains(part, StringComparison.OrdinalIgnoreCase));

    // A server of the bench's own that takes a request and never answers it.
    private static LoopbackServer Stalling => field ??= new LoopbackServer(_ => LoopbackServer.Answer.Stall);

    public static void Measure(Report report, IEnumerable<string> renderers, IEnumerable<(int Width, int Height)> windows)
    {
        var tours = Tours.Where(tour => tour.Stops.Any(stop => IsChosen(stop.Screen))).ToList();
        foreach (var tour in tours)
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
        FirstStart.Measure(report, renderers, windows);
        // Some tours alone cannot tell what the whole census does not reach.
        if (Only != null)
            return;
        foreach (var screen in Screens.All.Where(screen => !report.HasReached(screen)))
        {
            if (Fleeting.TryGetValue(screen, out var why))
                report.Fleeting(screen, why);
            else
                report.Unreached(screen);
        }
    }

    /// <summary>
    /// The clicks to each stop that the twin reached, in order, whose screens count as reached; a stop that it cannot
    /// reach is a row that failed, and ends the tour.
    /// </summary>
    private static List<List<Gesture>> Rehearse(Report report, Tour tour, string saved)
    {
        tour.Before?.Invoke();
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
        tour.Before?.Invoke();
        using var game = new RealGame(saved, renderer, window);
        game.WaitForLog("The main scene is open");
        for (var i = 0; i < reached.Count; i++)
        {
            reached[i].ForEach(game.Repeat);
            var stop = tour.Stops[i];
            if (stop.Logged != null)
                game.WaitForLog(stop.Logged);
            Thread.Sleep(TimeSpan.FromSeconds(VisitAfter(stop)));
            report.Share(stop.Screen, Budgets.For(stop.Budget, renderer), game.ProcessorUse(stop.Watch), Named(renderer, window),
                stop.Budget == Still ? Budgets.StillWakes : null);
        }
    }

    // A still screen is one that the player has left alone for a while, as everywhere else in the bench.
    private static float VisitAfter(Stop stop) => (stop.Budget == Still ? StillBench.SecondsToRest : 2) + stop.Settle;

    public static string Named(string renderer, (int Width, int Height) window) =>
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
    /// <param name="Before">Readies what lies outside the data folder, before each game: the twin and each real one.</param>
    private sealed record Tour(int Level, Action<GameDriver> Prepare, Stop[] Stops, Action? Before = null);

    /// <param name="Settle">Seconds that the real game takes to show it after the last click, beyond the usual pause.</param>
    /// <param name="Watch">Seconds that it is watched for: longer where its motion comes and goes.</param>
    /// <param name="Logged">A line that the real game logs on its way, which shows that it has kept step with its twin.</param>
    private sealed record Stop(
        string Screen, Motion Budget, Action<GameDriver> Reach, float Settle = 0, float Watch = 10, string? Logged = null);
}
