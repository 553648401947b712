using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Soak;

/// <summary>What a player would most miss: the progress in every mode and the wallet.</summary>
internal readonly record struct Standing(
    int Level, int Coins, int Bulbs, int Rockets, int DailyLevel, int DailyStars, int Trophies, int Battle, int Pictures)
{
    public static Standing Now => new(
        Prefs.Player.LastLevel(), CurrencyManager.Coins.Count, CurrencyManager.Hints.Count, CurrencyManager.Rockets.Count,
        Prefs.Daily.Level, Prefs.Daily.TotalStarsCount, Prefs.Pve.Trophies, Prefs.Pve.LastPveLevelId,
        Prefs.AlbumPrefs.GetAlbumPictureFinish());

    /// <summary>Nothing has gone further than there. Trophies are left out, since a lost battle takes some.</summary>
    public bool IsNoFurtherThan(Standing other) => Level <= other.Level && DailyLevel <= other.DailyLevel
        && DailyStars <= other.DailyStars && Battle <= other.Battle && Pictures <= other.Pictures;

    /// <summary>The progress of a new player, whatever the wallet holds.</summary>
    public bool IsFresh => this with { Coins = 0, Bulbs = 0, Rockets = 0 } == default;
}
