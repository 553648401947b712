using System.Text;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>A cloud save that has been checked as a whole, so that showing or restoring it cannot fail.</summary>
public sealed class SavedGame
{
    private readonly IReadOnlyList<PrefsHelper.Pref> _records;

    private SavedGame(IReadOnlyList<PrefsHelper.Pref> records) => _records = records;

    public SavedProgress Progress => ProgressIn(LanguageSettings.Instance.Language);

    /// <summary>The languages whose progress would be lost if this computer's data were saved over it.</summary>
    public IEnumerable<string> LanguagesAhead =>
        Locales.LocaleNames.Where(language => ProgressIn(language).IsAheadOf(SavedProgress.OfDeviceIn(language)));

    /// <summary>It is ahead in the current language, or further in another one than this computer is in any.</summary>
    public bool IsBetterChoice => Progress.IsAheadOf(SavedProgress.OfDevice)
        || LanguagesAhead.Select(ProgressIn)
            .Any(cloud => Locales.LocaleNames.Select(SavedProgress.OfDeviceIn).All(cloud.IsAheadOf));

    /// <summary>Null, with a log line, when anything in it is bad.</summary>
    public static SavedGame? Read(string json) => Read(Encoding.UTF8.GetBytes(json));

    /// <inheritdoc cref="Read(string)"/>
    /// <param name="json">The file's data in UTF-8, which is read only once.</param>
    public static SavedGame? Read(ReadOnlySpan<byte> json)
    {
        var line = json.EndsWith("\n"u8) ? json[..^1] : json;
        if (line is [(byte)'[', .., (byte)']'] && !line.Contains((byte)'\n') && PrefsHelper.Parse(json, out _) is { } records
            && new SavedGame(records) is { IsSound: true } saved)
            return saved;
        Log.Error("The cloud save is damaged and is not offered.");
        return null;
    }

    // Every value is checked as the game would read it, so that nothing restored can strand it.
    private bool IsSound => _records.DistinctBy(record => record.Key).Count() == _records.Count
        && Locales.Cultures.Keys.All(language => ReadProgress(language) != null)
        && _records.All(IsRecordSound);

    /// <summary>Writes it over this computer's data, but for the language, which the player has been reading all along.</summary>
    public void Restore()
    {
        var language = LanguageSettings.Instance.Language;
        // Cells uncovered here could otherwise be left lying on another level's board, and counted into its analytics.
        foreach (var key in PreferenceStore.Current.Values.Keys
                     .Where(key => SavedKeys.ClearedBeforeRestore.Any(start => key.StartsWith(start, StringComparison.Ordinal)))
                     .ToList())
            Prefs.Provider.DeleteKey(key);
        PrefsHelper.SetPrefs(_records);
        LanguageSettings.Instance.StorageLocale = language;
        Prefs.Provider.Save();
    }

    public SavedProgress ProgressIn(string language) => ReadProgress(language).GetValueOrDefault();

    private SavedProgress? ReadProgress(string language)
    {
        var packs = PacksInfo.Instance;
        return Count(Stored.UnlockedPack.Name + language) is { } pack && pack < packs.PacksCount
            && Count(Stored.UnlockedLevel.Name + language + pack) is { } level
            && (level <= packs.PackLevelsCount[pack] || pack == packs.PacksCount - 1)
            && Count(Stored.Trophies.Name + language) is { } trophies
            && Count(Stored.TotalStarsCount.Name + language) is { } stars
                ? new(packs.LevelInfoToScore(pack, level), trophies, stars, PrefsHelper.GetSecureInt(_records, Stored.Coins.Name, 0))
                : null;
    }

    private int? Count(string key) => ValueOf(key) switch
    {
        null => 0,
        int count and >= 0 => count,
        _ => null,
    };

    private static bool IsRecordSound(PrefsHelper.Pref record)
    {
        if (record.Value == null || StoredRules.Unsound(record.Key, record.Type, record.Value) is not { } fault)
            return true;
        Log.Error($"The cloud save's {OutsideText.Quote(record.Key)} is {fault}.");
        return false;
    }

    private object? ValueOf(string key) => _records.FirstOrDefault(record => record.Key == key)?.Value;
}
