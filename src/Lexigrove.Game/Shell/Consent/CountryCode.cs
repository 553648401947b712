namespace Lexigrove.Game.Shell.Consent;

/// <summary>What a country lookup may answer. Anything else is no answer: it would be stored, saved and sent with every event.</summary>
public static class CountryCode
{
    public const string Unknown = "Unknown";

    /// <summary>Two or three Latin letters, or the lookup's own word for no country.</summary>
    public static bool IsPlausible(string country) =>
        country == Unknown || (country.Length is 2 or 3 && country.All(char.IsAsciiLetter));
}
