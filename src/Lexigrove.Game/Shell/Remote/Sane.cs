namespace Lexigrove.Game.Shell.Remote;

/// <summary>
/// The ranges beyond which a remote number is a mistake or an attack rather than a rule: a negative amount drains the
/// wallet, and a huge one overflows it or a date.
/// </summary>
public static class Sane
{
    /// <summary>Coins, bulbs, rockets or trophies given at once.</summary>
    public const int MostAmount = 100_000;

    /// <summary>A price in coins or videos.</summary>
    public const int MostPrice = 100_000;

    /// <summary>A number of words, levels, pictures, stars or wins that a rule counts to.</summary>
    public const int MostCount = 100_000;

    /// <summary>A wait in seconds: a week.</summary>
    public const int MostSeconds = 7 * 24 * 3600;

    public static bool Amount(int value) => value is >= 0 and <= MostAmount;

    public static bool Price(int value) => value is >= 0 and <= MostPrice;

    public static bool Count(int value) => value is >= 0 and <= MostCount;

    public static bool Seconds(float value) => value is >= 0 and <= MostSeconds;

    public static bool Percent(int value) => value is >= 0 and <= 100;
}
