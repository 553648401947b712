using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>How far a save has come in one language. The score is the furthest level, counted from 0.</summary>
public readonly record struct SavedProgress(int Score, int Trophies, int Stars, int Coins)
{
    public static SavedProgress OfDevice => OfDeviceIn(LanguageSettings.Instance.Language);

    public static SavedProgress OfDeviceIn(string language) => new(
        Prefs.Player.LastLevel(language),
        Prefs.Provider.GetInt(Stored.Trophies.Name + language),
        Prefs.Provider.GetInt(Stored.TotalStarsCount.Name + language),
        CurrencyManager.Coins.Count);

    /// <summary>The level decides first, then the trophies, then the stars; coins never do.</summary>
    public bool IsAheadOf(SavedProgress other) =>
        (Score, Trophies, Stars).CompareTo((other.Score, other.Trophies, other.Stars)) > 0;
}
