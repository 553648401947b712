namespace Lexigrove.Game.Shell.Localisation;

public static class Capitals
{
    /// <summary>Upper case, letter for letter: ß becomes ẞ, since it fills one cell.</summary>
    public static string ToCapitals(this string text) => text.ToUpperInvariant().Replace('ß', 'ẞ');
}
