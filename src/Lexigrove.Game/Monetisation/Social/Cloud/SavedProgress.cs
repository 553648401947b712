using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>How far a save has come in the current language. The score is the furthest level, counted from 0.</summary>
public readonly record struct SavedProgress(int Score, int Trophies, int Stars, int Coins)
{
    public static SavedProgress OfDevice =>
        new(Prefs.Player.LastLevel(), Prefs.Pve.Trophies, Prefs.Daily.TotalStarsCount, CurrencyManager.Coins.Count);

    /// <summary>The level decides first, then the trophies, then the stars; coins never do.</summary>
    public bool IsAheadOf(SavedProgress other) =>
        (Score, Trophies, Stars).CompareTo((other.Score, other.Trophies, other.Stars)) > 0;
}
