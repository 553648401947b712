using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Shell.Pipelines;

/// <summary>A finished level. <paramref name="PackId"/> is the pack number for daily and battle levels.</summary>
public readonly record struct LevelFinishData(
    LevelType LevelType, int PackId, bool WithPicture, bool WordsList, int BonusWordsFound, int WrongWordsFound);
