using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using static Lexigrove.Game.Shell.Storage.StoredValue;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// The keys that the game writes into an export, and the texts that each may hold, so that a restore takes nothing else:
/// a saved game from elsewhere would otherwise grow the store with every record it holds, for good. All follow from
/// <see cref="Stored"/>.
/// </summary>
public static class SavedKeys
{
    private static readonly ConcurrentDictionary<string, StoredValue?> Found = new();

    // After a name comes a language, a number, a day, a version or an id.
    private static readonly Regex Known = new(
        $"^({string.Join('|', Stored.All.Select(value => value.Name).Where(name => name.StartsWith('_')).Distinct())})[A-Za-z0-9_.:-]{{0,48}}$",
        RegexOptions.CultureInvariant);

    /// <summary>The beginnings of the keys that a restore deletes first, as a saved game that has none leaves none.</summary>
    public static IReadOnlyList<string> ClearedBeforeRestore { get; } =
        [.. Stored.All.Where(value => value.Carried == Carried.Whole).Select(value => value.Name).Distinct()];

    public static bool IsKnown(string key) => Known.IsMatch(key);

    /// <summary>Whether an export takes the key: any that begins with "_" but for those that stay on this computer.</summary>
    public static bool IsExported(string key) => key.StartsWith('_') && Of(key)?.Carried != Carried.No;

    /// <summary>Whether an import leaves this computer's value as it is.</summary>
    public static bool IsOfThisComputer(string key) => Of(key)?.Carried is Carried.No or Carried.Exported;

    /// <summary>
    /// The most characters of a text under a key that the game exports, or null for any other key: the bound that the
    /// store reads with, and a saved game is restored with.
    /// </summary>
    public static int? MostLength(string key) => !IsKnown(key) ? null : Of(key)?.MostLength ?? MostText;

    /// <summary>Null when the game could have written the text under the key, else what is wrong with it.</summary>
    public static string? UnsoundText(string key, string text)
    {
        if (Of(key)?.Fault is { } fault)
            return fault(text);
        var most = MostLength(key) ?? MostText;
        return text.Length <= most ? null : $"a text of {text.Length} characters, beyond the {most} that it can be";
    }

    /// <summary>
    /// The declaration whose name is the longest that begins the key; one with nothing after its name declares that key
    /// alone.
    /// </summary>
    public static StoredValue? Of(string key) => Found.GetOrAdd(key, static key => Stored.All
        .Where(value => value.Suffix == "" ? key == value.Name : key.StartsWith(value.Name, StringComparison.Ordinal))
        .MaxBy(value => value.Name.Length));
}
