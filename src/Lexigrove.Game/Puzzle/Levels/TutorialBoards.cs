using System.Collections.Immutable;
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>The two common levels on which the tutorials point at fixed cells, whatever archive is installed.</summary>
public static class TutorialBoards
{
    private static readonly Tutorial[] Tutorials =
    [
        new(Level: 0, Paths: [[0, 3, 4], [6, 7, 8], [1, 2, 5]], PointedAt: 2, new()
        {
            ["en"] = ["sun", "cow", "ice"],
            ["ru"] = ["мяч", "дуб", "лён"],
            ["de"] = ["rad", "kuh", "eis"],
            ["fr"] = ["eau", "mer", "nom"],
            ["es"] = ["pez", "sol", "pan"],
            ["pt"] = ["bem", "paz", "lua"],
        }),
        new(Level: 3, Paths: [[2, 1, 0], [4, 3, 6], [5, 8, 7]], PointedAt: 1, new()
        {
            ["en"] = ["run", "pig", "hen"],
            ["ru"] = ["мёд", "бог", "мир"],
            ["de"] = ["bar", "tag", "ohr"],
            ["fr"] = ["vie", "bon", "nez"],
            ["es"] = ["fin", "uso", "vez"],
            ["pt"] = ["mar", "dia", "rio"],
        }),
    ];

    public static ImmutableArray<int> Levels { get; } = [.. Tutorials.Select(tutorial => tutorial.Level)];

    /// <summary>The tutorial board of a level, if it has one.</summary>
    public static BoardData? Find(string lang, int id) => TutorialOf(id)?.ToBoard(lang);

    /// <summary>The record itself, unless the level's tutorial would point at cells that hold no word in it.</summary>
    public static BoardData CheckStartTutorials(string lang, int id, BoardData record) =>
        TutorialOf(id) is { } tutorial && !tutorial.Suits(record) ? tutorial.ToBoard(lang) : record;

    private static Tutorial? TutorialOf(int id) => Array.Find(Tutorials, tutorial => tutorial.Level == id);

    /// <summary>The tutorial points at the first <paramref name="PointedAt"/> of the paths.</summary>
    private sealed record Tutorial(int Level, int[][] Paths, int PointedAt, Dictionary<string, string[]> Words)
    {
        public bool Suits(BoardData record) =>
            record is { Height: 3, Width: 3 }
            && Paths.Take(PointedAt).All(path => record.Words.Values.Any(cells => cells.Take(path.Length).SequenceEqual(path)));

        public BoardData ToBoard(string lang) => new()
        {
            Height = 3,
            Width = 3,
            Words = new(Words[lang].Zip(Paths, (word, path) => KeyValuePair.Create(word, path.ToList()))),
            Lvlid = $"{lang}TUTOR.{Level + 1}",
        };
    }
}
