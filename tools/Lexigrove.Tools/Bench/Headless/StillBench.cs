using Lexigrove.Driver;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>Counts the frames that draw on screens which the player has left alone for a while.</summary>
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
        var frames = FrameMeter.Film(game, () => game.Advance(SecondsWatched));
        report.AtMost($"Still screen, {screen}", 0, frames.Count(frame => frame.IsDrawn), "draws",
            $"in {SecondsWatched} s; {frames.Average(frame => frame.Bytes):0} bytes a frame");
    }
}
