using Lexigrove.Driver;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>What drawing costs on screens which the player has left alone for a while: a spark kept alive is no fault, its cost may be.</summary>
internal static class StillBench
{
    public const float SecondsToRest = 20;

    private const float SecondsWatched = 20;

    public static void Measure(Report report)
    {
        using (var game = Veteran.AtMenu())
        {
            foreach (var tab in new[] { "ShopTab", "DailyTab", "PveTab", "SettingsTab", "LevelsTab" })
            {
                game.ClickThrough(tab);
                Watch(report, game, tab);
            }
            game.OpenAlbum();
            Watch(report, game, "album");
            game.PressEscape();
            game.ClickThrough("Packs");
            Watch(report, game, "packs");
        }
        using (var game = Veteran.AtLargestBoard())
        {
            game.SolveLevel(leave: game.Board.WordsLeft / 2);
            Watch(report, game, "game");
            Veteran.FinishLevel(game);
            Watch(report, game, "progress");
            while (!game.Scene.ProgressPictureView.IsActivateNextLevel)
                Veteran.FinishLevel(game);
            Watch(report, game, "progress with a picture");
        }
    }

    private static void Watch(Report report, GameDriver game, string screen)
    {
        game.Advance(SecondsToRest);
        // At the window's pace, which draws ambient motion at a third of the frame rate.
        var frames = FrameMeter.Film(game, () => game.AdvanceAsWindow(SecondsWatched));
        // Frames that draw nothing are slept through in the window.
        var drawing = frames.Where(frame => frame.IsDrawn).Sum(frame => frame.Milliseconds) / 1000 / SecondsWatched * 100;
        report.AtMost($"Still screen, {screen}", 0.5, drawing, "% of a core",
            $"{frames.Sum(frame => frame.Pixels) / SecondsWatched / 1000:0} k pixels drawn a second; {frames.Average(frame => frame.Bytes):0} bytes a frame");
    }
}
