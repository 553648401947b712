using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>The level being played.</summary>
/// <param name="Id">The number that the game shows and counts with, from 0.</param>
/// <param name="PackId">The pack shown to the player; 0 for daily and battle levels.</param>
/// <param name="Lvlid">Names the board in analytics.</param>
/// <param name="Type">The kind of level.</param>
/// <param name="PackNumber">
/// The level's place in its pack; in the endless pack, the global index of the board drawn; for daily and battle levels,
/// the number asked for.
/// </param>
/// <param name="Board">The letters and targets.</param>
/// <param name="Url">The archive that the level is attributed to.</param>
/// <param name="FileIndex">The board's index among the stored levels of its type, from 0.</param>
public readonly record struct Level(
    int Id, int PackId, string Lvlid, LevelType Type, int PackNumber, Board Board, string? Url, int FileIndex)
{
    /// <summary>The targets as they were at the start, in one line: "sun_0,3,4; cow_6,7,8".</summary>
    public string Content { get; } =
        string.Join("; ", Board.WordAndPaths.Select(word => $"{word.Key}_{string.Join(',', word.Value)}"));

    public int RealId => FileIndex + 1;
}
