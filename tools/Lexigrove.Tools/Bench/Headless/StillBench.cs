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
        }
        using (var game = Veteran.AtLargestBoard())
        {
            game.SolveLevel(leave: game.Board.WordsLeft / 2);
            Watch(report, game, "game");
            game.FinishLevelForProgress();
            game.GetThrough(() => game.Scene.GameProgressController.IsEnabled, "the progress screen has its buttons");
            Watch(report, game, "progress");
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
