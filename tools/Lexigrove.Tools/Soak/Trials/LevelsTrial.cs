/*
 * Starts a game with its progress set to a chosen level and plays on one level at a time, checking
 * the level's number before each, the game's health after each, and the saved progress at the end.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>A new player finishes every level of a language in one sitting, and goes on into the endless pack.</summary>
internal sealed class LevelsTrial() : Trial("levels", fullRounds: 1, shortRounds: 1)
{
    /// <summary>
    /// Levels count from 0, so this is also the number of the first endless level.
    /// </summary>
    private const int Last = PacksInfo.TotalCommonLevels;

    public override void Play(Round round)
    {
        if (round.Options.IsShort)
        {
            Play(round, from: 0, to: 35);
            // Crosses the border in five levels: two common ones, then three endless.
            Play(round, from: Last - 2, to: Last + 3);
        }
        else
            Play(round, from: 0, to: Last + 50);
    }

    private static void Play(Round round, int from, int to)
    {
        var game = round.Start(_ => Prefs.Player.UpdateProgress(from, round.Language));
        var health = new Health(game, round.Tally);
        game.OpenLevel();
        for (var level = from; level < to; level++)
        {
            round.Note($"Level {level} in \"{round.Language}\"");
            Round.Require(game.Flow.CurrentLevel == level, $"Level {game.Flow.CurrentLevel} came in place of level {level}.");
            game.PlayLevels();
            health.Check();
            round.Tally.Count(level < Last ? $"levels in {round.Language}" : "endless levels");
        }
        health.CheckNothingPiledUp();
        // The upper bound itself is not played: from 0 to 35, the last level finished is 34, which
        // must leave 35 saved.
        Round.Require(Prefs.Player.LastLevel() == to, $"The saved progress is at level {Prefs.Player.LastLevel()}, not {to}.");
        game.Dispose();
    }
}
