using Lexigrove.Engine.Nodes;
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

    private static Moves Rehearse(string saved)
    {
        using var twin = Veteran.AtLargestBoard();
        twin.Restart();
        Folders.Copy(twin.DataFolder, saved);
        var play = Pixel(twin.WaitFor<Node>(node => node.Name == "Play"));
        twin.OpenLevel();
        twin.Settle();
        return new Moves(play, [.. twin.Board.Words.Select(word => word.Cells.Select(Pixel).ToArray())]);

        Vector2 Pixel(Node node) => twin.Stage.Viewport.ToPixels(node.CanvasRect.Centre);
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

    private static void Play(Report report, string saved, Moves moves)
    {
        using var game = new RealGame(saved);
        game.WaitForLog(Playable);
        Rest("menu");
        game.Drag([moves.Play]);
        Rest("game");
        foreach (var word in moves.Words)
        {
            game.Drag(word);
            Thread.Sleep(500);
        }
        game.WaitForLog("Finished Common level");
        Rest("picture won");
        report.AtMostTimes("Memory, at its highest", 2.5, report.Bare.Memory, game.PeakMemory, "MB",
            "menu, largest board and its picture");

        void Rest(string screen)
        {
            Thread.Sleep(TimeSpan.FromSeconds(StillBench.SecondsToRest));
            report.AtMost($"Still window, {screen}", 2, game.ProcessorUse(SecondsWatched), "% of a core");
        }
    }

    private sealed record Moves(Vector2 Play, Vector2[][] Words);
}
