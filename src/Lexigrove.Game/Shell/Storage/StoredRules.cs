using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// The ranges that <see cref="Stored"/> gives the numbers used as an index, a level, a pack, a count or an amount. A value
/// outside its range, or of another type, comes back from its counterpart or the backup when they hold a sound one, and
/// is otherwise the nearest sound value. A cloud save is checked against the same ranges before it is offered.
/// </summary>
public static class StoredRules
{
    /// <summary>More than any player counts, and small enough that a sum of two never overflows.</summary>
    public const int MostCount = 1 << 30;

    private static readonly ConcurrentDictionary<string, Rule?> Found = new();
    private static readonly AppLocal<HashSet<(string Key, object? Value)>> Reported = new(() => []);

    private static PacksInfo Packs => PacksInfo.Instance;

    public static readonly Func<Match, Rule?> Count = Between(0, MostCount), Signed = Between(-MostCount, MostCount),
        Progress = Between(0, MostCount, true);

    /// <summary>An album picture's index in its set.</summary>
    public static readonly Func<Match, Rule?> PictureIndex = Between(-1, AlbumSetsParamValue.PicturesInSet - 1, true);

    public static Func<Match, Rule?> Between(int min, int max, bool isProgress = false)
    {
        var rule = new Rule(min, max, isProgress);
        return _ => rule;
    }

    public static Rule? FurthestPack(Match m) => new(0, Packs.PacksCount - 1, true, p => PackFromLevels(p, m.LangOf()));

    public static Rule? LevelOfPack(Match m) => InPack(m, pack => new(0, Packs.PackLevelsCount[pack], true));

    /// <summary>A pack in play beyond the furthest pack would lead to a locked pack.</summary>
    public static Rule? PackInPlay(Match m) =>
        new(0, Packs.PacksCount - 1, true, p => Furthest(p, m), (p, pack) => pack <= Furthest(p, m));

    public static Rule? LevelInPlay(Match m) => InPack(m, pack => new(0, Packs.PackLevelsCount[pack] - 1, true,
        p => Furthest(p, m) == pack
            ? Math.Min(p.GetInt(Stored.UnlockedLevel.Name + m.LangOf() + pack, 0), Packs.PackLevelsCount[pack] - 1)
            : null));

    /// <summary>The album's pictures that a set has handed out, of the six that it holds.</summary>
    public static Rule? PicturesHandedOut(Match m) =>
        new(0, AlbumSetsParamValue.PicturesInSet, true, p => HandedOut(p, m.LangOf(), m.NumberOf()), BackupFirst: true);

    /// <summary>The stored number of a key, checked. <paramref name="stored"/> is what the store holds, null for nothing.</summary>
    internal static int ReadInt(IPrefsProvider provider, string key, object? stored, int fallback)
    {
        if (stored == null)
            return fallback;
        if (RuleOf(key) is not { } rule)
            return stored is int plain ? plain : fallback;
        if (stored is int value && rule.Admits(value) && rule.Agrees?.Invoke(provider, value) != false)
            return value;

        var nearest = stored is int number ? Math.Clamp(number, rule.Min, rule.Max) : Math.Clamp(fallback, rule.Min, rule.Max);
        (int, string?)? fromCounterpart = rule.Counterpart?.Invoke(provider) is { } other && rule.Admits(other)
            ? (other, "its counterpart")
            : null;
        (int, string?)? fromBackup = BackupOf(provider, key) is int backup && rule.Admits(backup) ? (backup, "the backup") : null;
        var (sound, source) = (rule.BackupFirst ? fromBackup ?? fromCounterpart : fromCounterpart ?? fromBackup)
            ?? (nearest, null);
        if (Reported.Value.Add((key, stored)))
        {
            Log.Error($"The saved value \"{key}\" is unsound ({Describe(stored)}), so {sound} is used"
                + (source == null ? "." : $", from {source}."));
            if (source == null && rule.IsProgress)
                StorageNotices.ReportUnrecovered();
        }
        provider.SetInt(key, sound);
        return sound;
    }

    /// <summary>
    /// A wallet counter: its stored text, checked, or else the backup's, or else the nearest sound value. An empty text is
    /// the default, and is left as it is.
    /// </summary>
    public static int GetCounter(this IPrefsProvider provider, string key, int fallback)
    {
        var text = provider.GetString(key, null);
        if (string.IsNullOrEmpty(text))
            return fallback;
        var decoded = SecureInt.TryDecode(text);
        if (decoded is >= 0)
            return decoded.Value;

        var backup = BackupOf(provider, key) is string saved && SecureInt.TryDecode(saved) is { } kept and >= 0 ? kept : (int?)null;
        var sound = backup ?? (decoded == null ? fallback : 0);
        if (Reported.Value.Add((key, text)))
        {
            Log.Error($"The saved value \"{key}\" is unsound ({Describe(text)}), so {sound} is used"
                + (backup == null ? "." : ", from the backup."));
            if (backup == null)
                StorageNotices.ReportUnrecovered();
        }
        provider.SetString(key, SecureInt.Encode(sound));
        return sound;
    }

    /// <summary>Whether a record of an export would be read as it stands: null when it is, else what is wrong with it.</summary>
    public static string? Unsound(string key, TypeCode type, object? value)
    {
        if (SavedKeys.Of(key) is { IsCounter: true })
            return value is "" || (value is string text && SecureInt.TryDecode(text) is >= 0) ? null : "not a wallet counter of 0 or more";
        if (RuleOf(key) is not { } rule)
            return null;
        return type == TypeCode.Int32 && value is int number && rule.Admits(number) ? null : $"outside {rule.Min} to {rule.Max}";
    }

    private static Rule? RuleOf(string key) => Found.GetOrAdd(key, static key =>
    {
        foreach (var value in Stored.All)
        {
            if (value.Range is { } range && value.Pattern.Match(key) is { Success: true } match)
                return range(match);
        }
        return null;
    });

    private static object? BackupOf(IPrefsProvider provider, string key) =>
        provider is RegistryPrefsProvider ? PreferenceStore.Current.Backup.GetValueOrDefault(key) : null;

    /// <summary>The pack after the last one whose levels are all unlocked, or the last with any unlocked level.</summary>
    private static int? PackFromLevels(IPrefsProvider provider, string lang)
    {
        for (var pack = Packs.PacksCount - 1; pack >= 0; pack--)
        {
            var level = provider.GetInt(Stored.UnlockedLevel.Name + lang + pack, 0);
            if (level >= Packs.PackLevelsCount[pack] && pack < Packs.PacksCount - 1)
                return pack + 1;
            if (level > 0)
                return pack;
        }
        return 0;
    }

    /// <summary>
    /// The pictures handed out in a set: all that are collected, less those of the other sets, and the set's own that
    /// are reserved or waiting. Null when it cannot be told, as when another set's count is unsound too, which also
    /// keeps two unsound counts from deriving each other.
    /// </summary>
    private static int? HandedOut(IPrefsProvider provider, string lang, int set)
    {
        var sets = ParamValues.Current.AlbumSets.Value.Sets.Length;
        if (set >= sets)
            return null;
        int Waiting(int index) =>
            (provider.GetInt(Stored.AlbumSet.Name + lang, -1) == index ? 1 : 0)
            + (provider.GetInt(Stored.ShownAlbumSet.Name + lang, -1) == index ? 1 : 0);

        var others = 0;
        for (var index = 0; index < sets; index++)
        {
            var key = Stored.AlbumPicturesHandedOut.Name + lang + index;
            if (index == set)
                continue;
            if (provider.HasKey(key) && (PreferenceStore.Current.Values.GetValueOrDefault(key) is not int count
                    || count is < 0 or > AlbumSetsParamValue.PicturesInSet))
                return null;
            others += provider.GetInt(key) - Waiting(index);
        }
        return provider.GetInt(Stored.AlbumPicturesFinished.Name + lang) - others + Waiting(set);
    }

    private static int Furthest(IPrefsProvider provider, Match match) => provider.GetInt(Stored.UnlockedPack.Name + match.LangOf(), 0);

    private static Rule? InPack(Match match, Func<int, Rule> rule) =>
        int.TryParse(match.Groups["n"].ValueSpan, out var pack) && pack >= 0 && pack < Packs.PacksCount ? rule(pack) : null;

    private static string LangOf(this Match match) => match.Groups["lang"].Value;

    private static int NumberOf(this Match match) => int.TryParse(match.Groups["n"].ValueSpan, out var number) ? number : -1;

    private static string Describe(object? value) => value switch
    {
        string text => $"the text {OutsideText.Quote(text)}",
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "nothing",
    };

    /// <summary>
    /// What a sound value is, whether losing it loses progress, the other keys it follows from, and whether it agrees with
    /// them.
    /// </summary>
    public sealed record Rule(int Min, int Max, bool IsProgress = false, Func<IPrefsProvider, int?>? Counterpart = null,
        Func<IPrefsProvider, int, bool>? Agrees = null, bool BackupFirst = false)
    {
        public bool Admits(int value) => value >= Min && value <= Max;
    }
}
