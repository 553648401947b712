using System.Diagnostics;
using Lexigrove.Driver;
using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>
/// The opponent studies the board one start cell a frame while the search is on screen. Every battle board of the
/// largest size, in every language, is studied, and the costliest cell must leave most of a frame to the drawing.
/// </summary>
internal static class OpponentBench
{
    // Half a frame at 60 Hz, in milliseconds.
    private const double HalfAFrame = 8.3;

    public static void Measure(Report report)
    {
        using var app = new HeadlessApp();
        List<double> cells = [];
        var (boards, size) = (0, 0);
        foreach (var language in Locales.Cultures.Keys)
        {
            LanguageSettings.Instance.Language = language;
            var all = LevelArchive.Read(File.ReadAllBytes(App.ContentPath(LevelArchive.ContentName(language, LevelType.Pve))))
                .Values.SelectMany(BoardData.ParseAll).ToList();
            size = all.Max(board => board.Width * board.Height);
            var largest = all.FindAll(board => board.Width * board.Height == size);
            // The first board only warms the code up, while the change of language is saved.
            Study(app, largest[0]);
            app.Advance(2);
            foreach (var board in largest)
                cells.AddRange(Study(app, board));
            boards += largest.Count;
        }
        report.AtMost("Opponent's search, costliest cell", HalfAFrame, cells.Max(), "ms",
            $"{boards} boards of {size} cells, 99th percentile {Report.Percentile(cells, 99):0.00} ms");
    }

    private static List<double> Study(HeadlessApp app, BoardData data)
    {
        var search = new BotWordFinder(new Board(data), _ => false, Constants.PveMinWordLen, Constants.PveMaxWordLen)
            .FindAllBonusAndRightWords();
        List<double> frames = [];
        while (!search.IsCompleted)
        {
            var start = Stopwatch.GetTimestamp();
            app.Step();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return frames;
    }
}
