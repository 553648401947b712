using System.Collections.Immutable;
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>The table of common packs. A score is a common level's index counted through all packs.</summary>
public sealed class PacksInfo(params (int Levels, string Icon, uint Rgb)[] packs)
{
    /// <summary>The levels of all packs but the last, which is the endless one.</summary>
    public const int TotalCommonLevels = 2000;

    public const string PveIcon = "emoji/crossed-swords", DailyIcon = "emoji/gem-stone";

    public static PacksInfo Instance { get; } = new(
        (8, "emoji/atom-symbol", 0xc9a2ff),
        (12, "emoji/dna", 0x7bd88f),
        (20, "emoji/petri-dish", 0xffb454),
        (30, "emoji/microbe", 0xff8fa3),
        (40, "emoji/coral", 0x5fdcd0),
        (50, "emoji/jellyfish", 0xffe066),
        (65, "emoji/worm", 0xa9e36b),
        (80, "emoji/tropical-fish", 0x6cc7ff),
        (95, "emoji/frog", 0xf7a1e0),
        (110, "emoji/lizard", 0xffc98a),
        (125, "emoji/chipmunk", 0x8fe3b8),
        (140, "emoji/monkey", 0xffd54f),
        (160, "emoji/gorilla", 0x9fdc7c),
        (180, "emoji/bone", 0xff9f7a),
        (200, "emoji/fire", 0xa9b8ff),
        (215, "emoji/person", 0x7fdbf0),
        (230, "emoji/mechanical-arm", 0xffa8b8),
        (240, "emoji/brain", 0xb79cff),
        (3000, "emoji/robot", 0x6ee7d8));

    public ImmutableArray<int> PackLevelsCount { get; } = [.. packs.Select(pack => pack.Levels)];

    public ImmutableArray<string> PackIconSprites { get; } = [.. packs.Select(pack => pack.Icon)];

    public ImmutableArray<Color> PackColors { get; } = [.. packs.Select(pack => Color.Hex(pack.Rgb))];

    public int PacksCount => PackLevelsCount.Length;

    public static string PackTitle(int packId) => LocalizationLocator.Controller.Get(LocalizationKeys.PackTitleKey(packId));

    public int TotalScore() => LevelInfoToScore(PacksCount, 0);

    public int LevelInfoToScore(int pack, int level)
    {
        for (var i = 0; i < pack; i++)
            level += PackLevelsCount[i];
        return level;
    }

    /// <summary>The (pack, level) of a score; past the last pack, -1 and what is left over.</summary>
    public IntVector2 ScoreToLevelInfo(int score)
    {
        for (var pack = 0; pack < PacksCount; pack++)
        {
            if (score < PackLevelsCount[pack])
                return new IntVector2(pack, score);
            score -= PackLevelsCount[pack];
        }
        return new IntVector2(-1, score);
    }

    /// <summary>The pack that holds a score; 0 past the last pack.</summary>
    public int GetLastPackId(int currentScore) => Math.Max(ScoreToLevelInfo(currentScore).X, 0);

    public bool IsNotFirstOrLastOrPreLast(int pack, int packNumber) => packNumber > 0 && packNumber < PackLevelsCount[pack] - 2;
}
