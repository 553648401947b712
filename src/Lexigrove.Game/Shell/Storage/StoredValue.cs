using System.Text.RegularExpressions;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>Whether a saved game carries a value. Only keys that begin with "_" are ever exported.</summary>
public enum Carried
{
    Yes,

    /// <summary>Carried, and a restore first deletes this computer's, which would otherwise outlive a save that has none.</summary>
    Whole,

    /// <summary>It describes a file on this computer. Earlier builds export it and peers may read it; an import keeps ours.</summary>
    Exported,

    No,
}

/// <summary>
/// One stored value as <see cref="Stored"/> declares it. Its key is <see cref="Name"/> and then what <see cref="Suffix"/>
/// matches; a range reads the groups "lang" and "n" of that match. <see cref="Type"/> is how the store holds it: flags as
/// integers, dates and amounts as texts.
/// </summary>
public abstract record StoredValue(string Name, string Suffix, TypeCode Type, Carried Carried, int MostLength,
    Func<Match, StoredRules.Rule?>? Range)
{
    /// <summary>What follows a name in a key.</summary>
    public const string Lang = "(?<lang>[a-z]{2})", Number = "(?<n>-?[0-9]+)", LangNumber = Lang + Number, Id = ".+";

    public const string Day = "[0-9]+:[0-9]+:[0-9]+" + Lang, Item = Lang + "[0-9]+(\\.[0-9]+)?";

    /// <summary>A level type's name or number, a language and a level.</summary>
    public const string TypeName = "(Common|Daily|Pve)" + LangNumber, TypeNumber = "[0-2]" + LangNumber;

    /// <summary>The most characters of an ordinary text: a word, an id, a number or a date.</summary>
    public const int MostText = 256, MostList = 16 << 10;

    /// <summary>A wallet counter, kept as a text that must decode to 0 or more.</summary>
    public bool IsCounter { get; init; }

    /// <summary>What is wrong with a text besides its length, or null when nothing is.</summary>
    public Func<string, string?>? Fault { get; init; }

    /// <summary>The whole key, to be matched against stored ones.</summary>
    internal Regex Pattern { get; } = new($"^{Name}{Suffix}$", RegexOptions.CultureInvariant);
}

/// <inheritdoc/>
public sealed record StoredValue<T>(string Name, T Default, string Suffix, TypeCode Type, Carried Carried, int MostLength,
    Func<Match, StoredRules.Rule?>? Range) : StoredValue(Name, Suffix, Type, Carried, MostLength, Range);
