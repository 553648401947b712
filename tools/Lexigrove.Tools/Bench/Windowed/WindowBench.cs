using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Bench.Headless;
using Lexigrove.Tools.Soak;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>Launch, rest and memory of the build for players. A headless twin makes its save and shows where to click.</summary>
internal static class WindowBench
{
    private const int Launches = 5;
    private const float SecondsWatched = 10;
    private const string Splash = "The splash is up", Playable = "The main scene is open";

    public static void Measure(Report report)
    {
        var saved = Directory.CreateTempSubdirectory("lexigrove-").FullName;
        try
        {
            var moves = Rehearse(saved);
            Launch(report, saved);
            Play(report, saved, moves);
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    private static Rehearsal Rehearse(string saved)
    {
        using var twin = Veteran.AtLargestBoard();
        // These go by the date or the time, which the two games do not share.
        twin.SetRemote(ConfigKeys.RateUsLevel, int.MaxValue);
        twin.SetRemote(ConfigKeys.MechanicsDailyLevel, """{ "sec_from_session_start_to_remind": 0 }""");
        twin.SetRemote(ConfigKeys.AdSettings, """{ "interstitial_start_level": 99999 }""");
        twin.Restart();
        Folders.Copy(twin.DataFolder, saved);
        return new Rehearsal(
            Gesture.Record(twin, twin.OpenLevel),
            Gesture.Record(twin, () => Veteran.FinishLevel(twin)),
            Gesture.Record(twin, twin.FinishLevel),
            twin.Flow.CurrLevel.Lvlid);
    }

    private static void Launch(Report report, string saved)
    {
        var (splash, playable) = (new List<double>(), new List<double>());
        for (var i = 0; i < Launches; i++)
        {
            using var game = new RealGame(saved);
            splash.Add(game.WaitForLog(Splash));
            playable.Add(game.WaitForLog(Playable));
        }
        report.AtMostTimes("Launch to the splash", 1.5, report.Bare.Launch, Report.Percentile(splash, 50), "s");
        report.AtMostTimes("Launch to playable", 7, report.Bare.Launch, Report.Percentile(playable, 50), "s");
    }

    private static void Play(Report report, string saved, Rehearsal moves)
    {
        using var game = new RealGame(saved);
        game.WaitForLog(Playable);
        Rest("menu");
        moves.ToGame.ForEach(game.Repeat);
        Rest("game");
        moves.ToProgress.ForEach(game.Repeat);
        Rest("progress");
        moves.ThroughNextLevel.ForEach(game.Repeat);
        // Only a game that has kept step with its twin gets this far.
        game.WaitForLog($"Finished Common level {moves.NextLevelId}.");
        report.AtMostTimes("Memory, at its highest", 2.5, report.Bare.Memory, game.PeakMemory, "MB",
            "two of the largest boards, a picture and a gift");

        void Rest(string screen)
        {
            Thread.Sleep(TimeSpan.FromSeconds(StillBench.SecondsToRest));
            report.AtMost($"Still window, {screen}", 2, game.ProcessorUse(SecondsWatched), "% of a core",
                $"--renderer {RealGame.Renderer}");
        }
    }

    private sealed record Rehearsal(
        List<Gesture> ToGame, List<Gesture> ToProgress, List<Gesture> ThroughNextLevel, string? NextLevelId);
}
