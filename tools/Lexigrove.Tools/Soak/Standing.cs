using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Soak;

/// <summary>What a player would most miss: the progress and the wallet.</summary>
internal readonly record struct Standing(int Level, int Coins, int Bulbs, int Rockets)
{
    public static Standing Now =>
        new(Prefs.Player.LastLevel(), CurrencyManager.Coins.Count, CurrencyManager.Hints.Count, CurrencyManager.Rockets.Count);
}
