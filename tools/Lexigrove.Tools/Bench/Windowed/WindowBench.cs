using Lexigrove.Driver;
using Lexigrove.Engine.Graphics;
using Lexigrove.Game.Puzzle.Combo;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Bench.Headless;
using Lexigrove.Tools.Soak;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>Launch, rest, ambient motion and memory of the build for players. A headless twin makes its save and shows where to click.</summary>
internal static class WindowBench
{
    private const int Launches = 5;
    private const float SecondsWatched = 10;
    private const string Splash = "The splash is up", Loaded = "The main scene is loaded", Playable = "The main scene is open";

    private const string OpenGlVerdict = "opengl.json";

    private const string SureGifts = """
        {
          "show_skip_delay": 3,
          "default": [{ "probability_percents": 100, "resources": [{ "type": "coins", "amount": 25 },
            { "type": "coins", "amount": 25, "bonus": true }], "to_get_bonus": { "ios": "rewarded", "android": "rewarded" } }],
          "mechanics_prize_for_lvls": [{ "probability_percents": 100, "resources": [{ "type": "hint_bulb", "amount": 2 },
            { "type": "hint_bulb", "amount": 2, "bonus": true }], "to_get_bonus": { "ios": "rewarded", "android": "rewarded" } }]
        }
        """;

    // A level whose start arms the finger that traces a word for an idle player.
    private const int FingerLevel = 1;

    /// <summary>The renderers to play with.</summary>
    public static List<string> Renderers { get; } = [RealGame.DefaultRenderer, "software"];

    public static void Measure(Report report)
    {
        // Each twin draws every frame as the window does, and so finds covers when the window does; and what it draws is
        // held against a whole redraw.
        HeadlessApp.AllCheckDrawing = true;
        // Some tours alone, to try them.
        if (Census.Only != null)
        {
            Census.Measure(report, Renderers, [RealGame.Small, RealGame.Large]);
            return;
        }
        string[] folders = [.. Enumerable.Range(0, 3).Select(_ => Directory.CreateTempSubdirectory("lexigrove-").FullName)];
        var (saved, early, flask) = (folders[0], folders[1], folders[2]);
        try
        {
            report.Attempt("Play in the window", () =>
            {
                var moves = Rehearse(report, saved);
                Launch(report, saved);
                foreach (var renderer in Renderers)
                    report.Attempt($"Play in the window, {Named(renderer)}", () => Play(report, saved, moves, renderer));
            });
            report.Attempt("The hint finger", () =>
            {
                var toFinger = RehearseOpening(early, GameDriver.AtMenu(FingerLevel, Veteran.Prepare))[0];
                foreach (var renderer in Renderers)
                    report.Attempt($"The hint finger, {Named(renderer)}", () => Finger(report, early, toFinger, renderer));
            });
            report.Attempt("A full flask", () =>
            {
                var toFlask = RehearseOpening(flask, GameDriver.AtMenu(Veteran.LargestLevel, g =>
                {
                    Veteran.Prepare(g);
                    GameDriver.KnowFlask(collected: 20, needed: 20);
                }), twin =>
                {
                    twin.Click("CoinCounter");
                    twin.Settle();
                    Sighting.ExpectStill(report, twin, "Still window, the shop over a full flask");
                });
                foreach (var renderer in Renderers)
                {
                    foreach (var window in new[] { RealGame.Small, RealGame.Large })
                    {
                        report.Attempt($"A full flask, {window.Width} x {window.Height}; {Named(renderer)}",
                            () => Flask(report, flask, toFlask, renderer, window));
                    }
                }
            });
            Census.Measure(report, Renderers, [RealGame.Small, RealGame.Large]);
        }
        finally
        {
            foreach (var folder in folders)
                Directory.Delete(folder, recursive: true);
        }
    }

    private static Rehearsal Rehearse(Report report, string saved)
    {
        using var twin = Veteran.AtLargestBoard();
        KeepInStep(twin);
        twin.Restart();
        Folders.Copy(twin.DataFolder, saved);
        // Each screen that the window's pass holds to be still is first seen to be still in the twin.
        Sighting.ExpectStill(report, twin, "Still window, menu");
        var toSheet = Gesture.Record(twin, () =>
        {
            twin.ClickThrough("ShopTab");
            twin.Click(twin.Catalogue.Pile.ItemId);
            twin.Settle();
        });
        Sighting.ExpectStill(report, twin, "Still window, the purchase sheet over the shop");
        var fromSheet = Gesture.Record(twin, () =>
        {
            twin.AnswerStore(confirm: false);
            twin.ClickThrough("LevelsTab");
        });
        var toGame = Gesture.Record(twin, twin.OpenLevel);
        Sighting.ExpectStill(report, twin, "Still window, game");
        var runOf4 = Gesture.Record(twin, () => Words(twin, 4));
        var runOf6 = Gesture.Record(twin, () => Words(twin, 2));
        var toShop = Gesture.Record(twin, () =>
        {
            twin.Click("CoinCounter");
            twin.Settle();
        });
        var sparksDrawn = Sighting.FramesDrawn(twin);
        var fromShop = Gesture.Record(twin, () =>
        {
            // Closing the shop brings its offer, which is closed too.
            twin.Click("Close");
            twin.Advance(2);
            twin.GetThrough(() => twin.Scene.DialogsManager.IsEmpty, "no dialog is open");
            twin.Advance(1);
        });
        var toLastWord = Gesture.Record(twin, () =>
        {
            Miss(twin);
            twin.SolveLevel(leave: 1);
        });
        var toProgress = Gesture.Record(twin, () => Veteran.FinishLevel(twin));
        Sighting.ExpectStill(report, twin, "Still window, progress");
        return new Rehearsal(toSheet, fromSheet, toGame, runOf4, runOf6, toShop, fromShop, toLastWord, toProgress,
            Gesture.Record(twin, twin.FinishLevel), twin.Flow.CurrLevel.Lvlid, sparksDrawn);
    }

    /// <summary>Takes chance and the clock out of what a twin meets, so that the real game meets the same.</summary>
    public static void KeepInStep(GameDriver twin)
    {
        // These go by the date or the time, which the two games do not share.
        twin.SetRemote(ConfigKeys.RateUsLevel, int.MaxValue);
        twin.SetRemote(ConfigKeys.MechanicsDailyLevel, """{ "sec_from_session_start_to_remind": 0 }""");
        twin.SetRemote(ConfigKeys.AdSettings, """{ "interstitial_start_level": 99999 }""");
        // The gift for levels is drawn by chance, which the two games do not share either, and rockets would bring a
        // dialog of their own: each gift is made sure, the one for levels the hints that the twin's seed draws.
        twin.SetRemote(ConfigKeys.RewardsSettings, SureGifts);
    }

    /// <summary>
    /// The clicks that open the level of a twin at the menu, whose save goes to <paramref name="saved"/>, and those of
    /// each of <paramref name="after"/> in turn.
    /// </summary>
    private static List<Gesture>[] RehearseOpening(string saved, GameDriver twin, params Action<GameDriver>[] after)
    {
        using var _ = twin;
        twin.Restart();
        Folders.Copy(twin.DataFolder, saved);
        return [Gesture.Record(twin, twin.OpenLevel), .. after.Select(moves => Gesture.Record(twin, () => moves(twin)))];
    }

    private static void Words(GameDriver twin, int count)
    {
        for (var i = 0; i < count; i++)
            twin.DrawNextWord();
    }

    /// <summary>Draws the start of a long word, which is no word, until the run is broken.</summary>
    private static void Miss(GameDriver twin)
    {
        var sparks = twin.Scene.ComboView.Subtree().OfType<Particles>().Single();
        foreach (var word in twin.Board.Words.Where(word => !word.IsLocked && word.Cells.Count > 3))
        {
            twin.Drag([.. word.Cells.Take(3).Select(cell => cell.CanvasPosition)]);
            twin.Advance(1);
            if (sparks.Rate == 0)
                return;
        }
        throw new InvalidOperationException($"No miss breaks the run of {ComboController.MaxCombo} on this board.");
    }

    private static void Launch(Report report, string saved)
    {
        var (splash, loaded, playable, pace) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < Launches; i++)
        {
            using var game = new RealGame(saved, RealGame.DefaultRenderer);
            splash.Add(game.WaitForLog(Splash));
            loaded.Add(game.WaitForLog(Loaded));
            pace.Add(game.Pace());
            playable.Add(game.WaitForLog(Playable));
            // Only a first start has no verdict on OpenGL; the rest, like a player's, find the one that it kept.
            if (i == 0)
                game.KeepFile(OpenGlVerdict, saved);
        }
        var ownPace = Report.Percentile(pace, 50);
        report.AtMostTimes("Launch to the splash", 1.5, report.Bare.Launch, Report.Percentile(splash, 50), "s");
        report.AtMostTimes("Launch to the scene loaded", 2.5, report.Bare.Launch, Report.Percentile(loaded, 50), "s");
        report.AtMost("Launch to playable", Math.Round(ownPace + 0.5, 2), Report.Percentile(playable, 50), "s",
            $"the start-up's own pace after the scene is loaded, {ownPace:0.00} s, + 0.5 s");
    }

    private static void Play(Report report, string saved, Rehearsal moves, string renderer)
    {
        using var game = new RealGame(saved, renderer);
        game.WaitForLog(Playable);
        Rest("menu");
        moves.ToSheet.ForEach(game.Repeat);
        Rest("the purchase sheet over the shop");
        moves.FromSheet.ForEach(game.Repeat);
        moves.ToGame.ForEach(game.Repeat);
        Rest("game");
        var ambient = Budgets.For(Motion.Ambient, renderer);
        moves.RunOf4.ForEach(game.Repeat);
        Watch("Board after a run of 4", ambient);
        moves.RunOf6.ForEach(game.Repeat);
        Watch("Board after a run of 6", ambient);
        moves.ToShop.ForEach(game.Repeat);
        // The sheet covers where the run's sparks are born, but now and then one rises past its top edge, in sight.
        Watch("The shop over the sparks of a run", ambient, Sighting.Told(moves.SparksDrawn));
        moves.FromShop.ForEach(game.Repeat);
        moves.ToLastWord.ForEach(game.Repeat);
        Thread.Sleep(TimeSpan.FromSeconds(16));
        Watch("The last word's outline", ambient);
        moves.ToProgress.ForEach(game.Repeat);
        Rest("progress");
        moves.ThroughNextLevel.ForEach(game.Repeat);
        // Only a game that has kept step with its twin gets this far; one that has not is a miss, and the passes go on.
        try
        {
            game.WaitForLog($"Finished Common level {moves.NextLevelId}.");
        }
        catch (TimeoutException lost)
        {
            Console.Error.WriteLine(lost.Message);
            report.Miss("Kept step with its twin", $"{lost.Message.Split('\n')[0]} {Named(renderer)}");
            return;
        }
        // Forced OpenGL carries the driver, whose size is the machine's; what players get by default is held to the budget.
        if (renderer != "gl")
            report.AtMostTimes("Memory, at its highest", 2.1, report.Bare.Memory, game.PeakMemory, "MB",
                $"two of the largest boards, a picture and a gift; {Named(renderer)}");

        void Rest(string screen)
        {
            Thread.Sleep(TimeSpan.FromSeconds(StillBench.SecondsToRest));
            report.Share($"Still window, {screen}", Budgets.For(Motion.Still, renderer), game.ProcessorUse(SecondsWatched), Named(renderer),
                Budgets.StillWakes);
        }

        void Watch(string what, double? budget, string? note = null)
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            var named = Named(renderer);
            report.Share(what, budget, game.ProcessorUse(SecondsWatched), note == null ? named : $"{note}; {named}");
        }
    }

    private static void Finger(Report report, string saved, List<Gesture> toLevel, string renderer)
    {
        using var game = new RealGame(saved, renderer);
        game.WaitForLog(Playable);
        toLevel.ForEach(game.Repeat);
        // The finger comes after four idle seconds.
        Thread.Sleep(TimeSpan.FromSeconds(6));
        report.Share("The hint finger", Budgets.For(Motion.Ambient, renderer), game.ProcessorUse(SecondsWatched),
            $"level {FingerLevel + 1}; {Named(renderer)}");
    }

    /// <summary>
    /// A full flask, whose rays turn until the player claims it, then the same window wholly covered, and the shop's sheet
    /// over the flask.
    /// </summary>
    private static void Flask(Report report, string saved, List<Gesture>[] moves, string renderer, (int Width, int Height) window)
    {
        using var game = new RealGame(saved, renderer, window);
        game.WaitForLog(Playable);
        moves[0].ForEach(game.Repeat);
        Thread.Sleep(TimeSpan.FromSeconds(4));
        var note = $"{window.Width} x {window.Height}; {Named(renderer)}";
        report.Share("A full flask", Budgets.For(Motion.Ambient, renderer), game.ProcessorUse(SecondsWatched), note);
        report.Attempt($"The full flask's window, covered; {note}", () =>
        {
            using var _ = game.Cover();
            Thread.Sleep(TimeSpan.FromSeconds(2));
            report.Share("The full flask's window, covered", Budgets.For(Motion.Still, renderer), game.ProcessorUse(SecondsWatched), note,
                Budgets.StillWakes);
        });
        // The peak of the flask alone, before the shop adds its own.
        var peak = game.PeakMemory;
        moves[1].ForEach(game.Repeat);
        Thread.Sleep(TimeSpan.FromSeconds(StillBench.SecondsToRest));
        report.Share("Still window, the shop over a full flask", Budgets.For(Motion.Still, renderer), game.ProcessorUse(SecondsWatched),
            note, Budgets.StillWakes);
        if (renderer == "gl")
            return;
        if (window == RealGame.Small)
            report.AtMostTimes("Memory, at its highest", 2.1, report.Bare.Memory, peak, "MB", $"the largest board and a full flask; {note}");
        else
            report.AtMost("Memory, at its highest", null, peak, "MB", $"{peak / report.Bare.Memory:0.00} x the bare loop; {note}");
    }

    private static string Named(string renderer) =>
        renderer == RealGame.DefaultRenderer ? "the default renderer" : $"--renderer {renderer}";

    private sealed record Rehearsal(
        List<Gesture> ToSheet, List<Gesture> FromSheet, List<Gesture> ToGame, List<Gesture> RunOf4, List<Gesture> RunOf6,
        List<Gesture> ToShop, List<Gesture> FromShop, List<Gesture> ToLastWord, List<Gesture> ToProgress,
        List<Gesture> ThroughNextLevel, string? NextLevelId, int SparksDrawn);
}
