using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Modes.Battles.Rules;

/// <summary>The rules of battles that are in force.</summary>
public sealed class PveManager(BattleSettingsParamValue param)
{
    public PvePriceManager Price { get; } = new();

    public PveGiftManager Gift { get; } = new();

    public int LvlStart => param.Value.LvlStart;

    public int StartWeakBotCount => param.Value.StartBattlesVsWeakBot;

    public int DifficultyIncChance => param.Value.BotDifficultyIncreaseChance;

    public int DifficultyDecChance => param.Value.BotDifficultyDecreaseChance;

    public int WinsForGift => param.Value.WinsForGift;

    /// <summary>Saved for each language when the way to a gift begins, and kept until that gift is taken.</summary>
    public int TrophiesWin => Prefs.Pve.TrophiesForWins;

    /// <inheritdoc cref="TrophiesWin"/>
    public int TrophiesLose => Prefs.Pve.TrophiesForLose;

    public bool IsLock(int currentLevel) => currentLevel + 1 < LvlStart;

    public int TrophiesFor(bool isWin) => isWin ? TrophiesWin : TrophiesLose;

    /// <summary>Brings the price and the saved values in line with the remote ones.</summary>
    public void SetConfig()
    {
        var config = param.Value;
        Price.OnConfigUpdate(config.Start);
        if (!Gift.IsEmpty)
            return;
        (Prefs.Pve.TrophiesForWins, Prefs.Pve.TrophiesForLose) = (config.TrophiesFromWin, config.TrophiesFromLose);
        Gift.OnConfigUpdate(WinsForGift);
    }
}
