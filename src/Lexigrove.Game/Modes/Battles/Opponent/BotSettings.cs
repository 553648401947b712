using Lexigrove.Game.Developer;
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Shell.Remote.Values;
using static Lexigrove.Game.Shell.Remote.Values.BotsSettingsParamValue;

namespace Lexigrove.Game.Modes.Battles.Opponent;

/// <summary>How strong the opponent is, and how fast that makes it.</summary>
public sealed class BotSettings(BotsSettingsParamValue param, PveManager pveManager)
{
    public Data Param => param.Value;

    /// <summary>Taken when a battle is entered; new remote values wait for the next.</summary>
    public BotDiff Diff { get; private set; } = param.Value.WeakBot;

    /// <summary>Follows the last result by one step at most. The same battle number always draws the same.</summary>
    public BotDifficulty GetDifficult(int level)
    {
        if (DebugValues.NextBotDiff is { } forced)
            return forced;
        if (level < pveManager.StartWeakBotCount)
            return BotDifficulty.Weak;
        var (chance, step) = Prefs.Pve.IsPrevWin ? (pveManager.DifficultyIncChance, 1) : (pveManager.DifficultyDecChance, -1);
        var next = (int)Prefs.Pve.PrevBotDiff + (new Random(level).Next(0, 100) < chance ? step : 0);
        return (BotDifficulty)Math.Clamp(next, (int)BotDifficulty.Weak, (int)BotDifficulty.Strong);
    }

    public void SetDifficult(BotDifficulty difficulty)
    {
        Diff = difficulty switch
        {
            BotDifficulty.Weak => Param.WeakBot,
            BotDifficulty.Equal => Param.EqualBot,
            _ => Param.StrongBot,
        };
        DebugValues.NextBotDiff = null;
    }

    /// <summary>Seconds between two words, fewer as the board empties. <paramref name="progress"/> is in percent.</summary>
    public float GetWaitTime(int progress)
    {
        float min = Diff.MinSecOnWord, max = Diff.MaxSecOnWord, average = (min + max) / 2;
        return progress switch
        {
            < 25 => Dice.Range(average, max),
            < 75 => Dice.Range(average - min, average + min),
            _ => Dice.Range(min, average),
        };
    }
}
