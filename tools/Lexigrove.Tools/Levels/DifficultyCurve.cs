using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Tools.Levels;

/// <summary>How hard each level is. A grade is a row of the table; a fraction of one lies between two rows.</summary>
public static class DifficultyCurve
{
    private const int EasierEvery = 6, FirstEasier = 20;

    private static readonly (int FromLevel, Difficulty Difficulty)[] Grades =
    [
        (0, new(3, 3, 3, 3, 100, 0.35, 0)),
        (5, new(3, 4, 3, 5, 160, 0.35, 0)),
        (10, new(4, 4, 3, 6, 300, 0.35, 0.05)),
        (20, new(4, 5, 3, 6, 500, 0.38, 0.1)),
        (35, new(5, 5, 3, 7, 750, 0.42, 0.2)),
        (90, new(5, 6, 4, 7, 1200, 0.46, 0.3)),
        (190, new(6, 6, 4, 8, 1800, 0.5, 0.4)),
        (400, new(6, 7, 4, 9, 2500, 0.54, 0.45)),
        (700, new(7, 7, 4, 9, 3200, 0.58, 0.5)),
        (1150, new(7, 8, 4, 10, 3800, 0.62, 0.5)),
        (1650, new(8, 8, 5, 10, 4500, 0.66, 0.5)),
    ];

    /// <summary>The first words longer than three letters come on a board of the size that the player knows by then.</summary>
    private static readonly (int Level, Difficulty Difficulty) FirstLongWords = (4, new(3, 3, 4, 5, 60, 0.35, 0));

    public static Difficulty For(LevelType type, int level, Random random) => type switch
    {
        LevelType.Common => Common(level, random),
        LevelType.Daily => At(4 + 4 * random.NextDouble(), random),

        // A battle is a race, so its words stay familiar. The opponent looks for words of five to seven letters only.
        _ => At(level < 5 ? 5 : 6 + 2 * random.NextDouble(), random) with
        {
            MinLength = 5,
            MaxLength = 7,
            Vocabulary = Math.Min(900 + 8 * level, 2600),
            Winding = 0.48,
        },
    };

    private static Difficulty Common(int level, Random random)
    {
        if (level == FirstLongWords.Level)
            return FirstLongWords.Difficulty;

        var row = Array.FindLastIndex(Grades, grade => grade.FromLevel <= level);
        double grade = row;
        if (level >= FirstEasier && row + 1 < Grades.Length)
            grade += (double)(level - Grades[row].FromLevel) / (Grades[row + 1].FromLevel - Grades[row].FromLevel);
        if (level >= FirstEasier && level % EasierEvery == 0)
            grade *= 0.72;
        return At(grade, random);
    }

    /// <summary>Sizes cannot be blended, so the next one comes more and more often until it is the rule.</summary>
    private static Difficulty At(double grade, Random random)
    {
        var (low, high) = (Grades[(int)grade].Difficulty, Grades[(int)Math.Ceiling(grade)].Difficulty);
        var share = grade % 1;
        return (random.NextDouble() < share ? high : low) with
        {
            Vocabulary = (int)Blend(low.Vocabulary, high.Vocabulary),
            Winding = Blend(low.Winding, high.Winding),
            Backwards = Blend(low.Backwards, high.Backwards),
        };

        double Blend(double from, double to) => from + (to - from) * share;
    }
}
