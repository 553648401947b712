/*
 * Simulates battles between a steady player and each bot difficulty, and prints wins, ties, losses
 * and the mean lead. Run opens one game for each difficulty and calls Play for every battle in it.
 * Play sets the difficulty in a static value, so it must do that before StartBattle, then draws
 * random open words until none are left on the board.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Developer;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Battles;

/// <summary>Plays the real game against each strength of the opponent, to tune them by how often a steady player wins.</summary>
public static class BattlesCommand
{
    private const float SecondsPerWord = 12;

    public static Command Command { get; } = new("battles", "[COUNT]", Run);

    private static int Run(string[] args)
    {
        var count = 100;
        // Without an argument the count stays 100. Zero is refused, so the average below always
        // has a battle to work on.
        if (args.Length > 0 && !(int.TryParse(args[0], out count) && count > 0))
        {
            Console.Error.WriteLine("COUNT is the number of battles against each strength.");
            return 2;
        }
        Console.WriteLine($"A player who finds a word about every {SecondsPerWord} s, {count} battles each:");
        foreach (var difficulty in Enum.GetValues<BotDifficulty>())
        {
            using var game = GameDriver.AtBattles(g => g.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings,
                """{"battle_start": {"start_type": "full_free"}, "trophies_from_win": 0, "trophies_from_lose": 0}"""));
            // The list plays each battle once. Left lazy, every Count and Average below would play
            // them all again.
            var leads = Enumerable.Range(0, count).Select(_ => Play(game, difficulty)).ToList();
            Console.WriteLine($"{difficulty,-6}  won {leads.Count(lead => lead > 0),4}  tied {leads.Count(lead => lead == 0),4}"
                + $"  lost {leads.Count(lead => lead < 0),4}  mean lead {leads.Average(),5:0.0} letters");
        }
        return 0;
    }

    /// <summary>Gives the player's lead at the end.</summary>
    private static int Play(GameDriver game, BotDifficulty difficulty)
    {
        DebugValues.NextBotDiff = difficulty;
        game.StartBattle();
        while (game.Board.WordsLeft > 0)
        {
            // The next word comes 6 to 18 seconds later by the game's clock. The wait also ends
            // when the board runs out of words, and if no word is open, the player lets this turn
            // pass and waits again.
            var found = Clock.Time + SecondsPerWord * Dice.Range(0.5f, 1.5f);
            game.WaitUntil(() => Clock.Time >= found || game.Board.WordsLeft == 0);
            if (Array.FindAll(game.Board.Words, word => !word.IsLocked) is { Length: > 0 } open)
                game.DrawWord(open[Dice.Range(0, open.Length)]);
        }
        game.CloseBattleResult();
        return game.Battles.PlayerInfo.CurrentScore - game.Battles.EnemyInfo.CurrentScore;
    }
}
