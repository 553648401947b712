using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Driver;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// Every key of an exported save gets, in turn, values that no sound game writes: once inside a saved game that is
/// restored on a player who has just begun, once straight in the store. Whatever the game makes of them, each mode must still play and
/// nothing else may be lost. Each of the eight rounds of the full trial takes every eighth case.
/// </summary>
internal sealed class ValuesTrial() : Trial("values", fullRounds: Shares, shortRounds: 1)
{
    private const string SavedGame = "LexigroveSavedState.save", Fixture = "played";
    private const int Shares = 8, ShortCases = 16;

    // For each game running side by side. A headless game with its caches holds up to about 280 MB; a value that the game
    // took for a size to allocate would hold gigabytes.
    private const long MemoryBudget = 512;

    // What the store may differ by between two restores of the same known keys: pages, and the level in play.
    private const long SpareStoreBytes = 64 << 10;

    // The part of the standing that each kind of key holds, and so may take with it.
    private static readonly (string Part, string[] Keys)[] Holders =
    [
        ("Level", ["_UnlockedLevelId", "_UnlockedPackId", "_LastActiveLevelId", "_LastActiveUnlockedPackId"]),
        ("Coins", ["_CoinsKey"]), ("Bulbs", ["_HintsAmount"]), ("Rockets", ["_RocketsKey"]),
        ("DailyLevel", ["_LastLevelKey"]), ("DailyStars", ["_TotalStarsCountKey"]), ("Trophies", ["_TrophiesKey"]),
        ("Battle", ["_LastActiveLevelId"]), ("Pictures", ["_AlbumPictureFinishKey"]),
    ];

    private static readonly JsonSerializerOptions Named =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public override void Play(Round round)
    {
        var (export, standing) = Export(round);
        var records = JsonSerializer.Deserialize<JsonElement[]>(export)!;
        // Every key is in every share, each with some of its values.
        var cases = records.SelectMany(record => Hostile(record).Select(value => (Record: record, Value: value))).ToList();
        cases = round.Options.IsShort
            ? [.. round.Chance.GetItems(cases.ToArray(), ShortCases).Distinct()]
            : [.. cases.Where((_, index) => index % Shares == (round.Seed - 1) % Shares)];
        Round.Require(PlayRestored(round, "nothing", "", export, standing), "A sound saved game is not offered.");
        PlayHostileFiles(round, records, export, standing);
        foreach (var (record, value) in cases)
        {
            var key = record.GetProperty("key").GetString()!;
            var tampered = Replace(records, key, value);
            PlayRestored(round, key, value, tampered, standing);
            PlayStored(round, key, value, standing);
            round.Tally.Meet("keys", key);
            round.Tally.Count("cases", 2);
        }
    }

    /// <summary>The save of a player who has been in every mode, and what the player had.</summary>
    private static (string Export, Standing Standing) Export(Round round)
    {
        var game = round.Start(_ =>
        {
            Prefs.Player.UpdateProgress(40, round.Language);
            CurrencyManager.Coins.Count = 5000;
            (Prefs.Pve.WasInPveMenu, Prefs.Pve.ClickedPlay) = (true, true);
            (Prefs.Daily.WasInDailyMenu, Prefs.Daily.ClickedPlayDaily, Prefs.Daily.ShownGameplayTutorial) = (true, true, true);
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
            Prefs.Player.IsShowTutorialWordMeaning = true;
        });
        new ModesPlayer(game, round.Note).PlayFronts(withModes: true);
        var export = (PrefsHelper.GetPrefsJson(), Standing.Now);
        game.Dispose();
        Folders.Copy(round.DataFolder, Path.Combine(round.Folder, Fixture));
        return export;
    }

    /// <summary>
    /// Saved games of hostile sizes, and a link in place of one. Whatever is restored, the store may grow by no more than
    /// the save's known keys can, which is what restoring the sound save made it.
    /// </summary>
    private static void PlayHostileFiles(Round round, JsonElement[] records, string export, Standing standing)
    {
        var sound = StoreSize(round);
        var unknown = string.Concat(Enumerable.Range(0, 100_000).Select(i => $$""",{"key":"_Stray{{i}}","type":"Int32","value":{{i}}}"""));
        var name = JsonSerializer.Serialize(new { key = "_SocialNameKey", type = "String", value = new string('Q', 1 << 20) });
        (string Kind, string File, bool IsLink)[] files =
        [
            ("0 bytes", "", false),
            ("1 MB of one record", "Saved game\n" + (records.Any(record => record.GetProperty("key").GetString() == "_SocialNameKey")
                ? Replace(records, "_SocialNameKey", name)
                : $"{export[..^1]},{name}]"), false),
            ("100,000 unknown records", $"Saved game\n{export[..^1]}{unknown}]", false),
            ("a link to a sound save elsewhere", "Saved game\n" + export, true),
        ];
        foreach (var (kind, file, isLink) in files)
        {
            PlayRestored(round, "the whole file", kind, file, standing, asFile: true, isLink);
            var size = StoreSize(round);
            round.Tally.KeepMost("most KB of the store after a hostile saved game", size >> 10);
            Round.Require(size <= sound + SpareStoreBytes,
                $"After a saved game of {kind} the store holds {size} bytes, where the sound save made {sound}.");
            round.Tally.Count("cases");
        }
    }

    private static long StoreSize(Round round) => Folders.Files(round.DataFolder).Where(file => file.StartsWith("prefs.db"))
        .Sum(file => new FileInfo(Path.Combine(round.DataFolder, file)).Length);

    /// <summary>
    /// A player who has just begun signs in to an account whose saved game holds the value, and keeps that game if offered,
    /// which it returns. With <paramref name="asFile"/>, the value is the whole file; with <paramref name="isLink"/>, the
    /// file lies elsewhere and the account holds a link to it.
    /// </summary>
    private static bool PlayRestored(
        Round round, string key, string value, string tampered, Standing saved, bool asFile = false, bool isLink = false)
    {
        round.Note($"{key} = {Shorten(value)} in a saved game");
        var account = Path.Combine(round.Folder, "account");
        if (Directory.Exists(account))
            Directory.Delete(account, recursive: true);
        Directory.CreateDirectory(account);
        var (path, elsewhere) = (Path.Combine(account, SavedGame), Path.Combine(round.Folder, "elsewhere.save"));
        AtomicFile.Write(isLink ? elsewhere : path, asFile ? tampered : "Saved game\n" + tampered);
        if (isLink)
            File.CreateSymbolicLink(path, elsewhere);
        if (Directory.Exists(round.DataFolder))
            Directory.Delete(round.DataFolder, recursive: true);
        var game = round.Start(g =>
        {
            g.WriteFile("settings.json", JsonSerializer.Serialize(new { gameService = new { folder = account } }));
            Prefs.Provider.SetBool("_IsAutoLoginKey", true);
            Prefs.Player.UpdateProgress(1, round.Language);
        });
        game.Step(30);
        var (isOffered, fresh) = (game.IsRestoreOffered, Standing.Now);
        if (isOffered)
            game.Click("KeepSave");
        game.Step(10);
        round.Tally.Count(isOffered ? "saved games offered" : "saved games refused");
        Check(round, game, key, isOffered ? saved : fresh, isWhole: isOffered);
        return isOffered;
    }

    /// <summary>The player's own store holds the value.</summary>
    private static void PlayStored(Round round, string key, string value, Standing before)
    {
        round.Note($"{key} = {Shorten(value)} in the store");
        Folders.Copy(Path.Combine(round.Folder, Fixture), round.DataFolder);
        var game = round.Start(_ => Write(key, value));
        Check(round, game, key, before, isWhole: true);
    }

    private static void Check(Round round, GameDriver game, string key, Standing expected, bool isWhole)
    {
        var found = Standing.Now;
        Round.Require(found is { Coins: >= 0, Bulbs: >= 0, Rockets: >= 0 }, $"The wallet is overdrawn: {found}.");
        // A damaged flag may give a gift again, which is no loss.
        var lost = typeof(Standing).GetProperties()
            .Where(part => part.PropertyType == typeof(int) && part.CanWrite && !Holds(part.Name, key)
                && (int)part.GetValue(found)! < (int)part.GetValue(expected)!)
            .Select(part => part.Name).ToList();
        Round.Require(lost is [], $"With {key} changed, {string.Join(" and ", lost)} went down from {expected} to {found}.");
        new ModesPlayer(game, round.Note).PlayFronts(withModes: isWhole && Prefs.Player.LastLevel() >= 30);
        var memory = GC.GetTotalMemory(forceFullCollection: true) / (1 << 20);
        round.Tally.KeepMost("most managed memory in MB", memory);
        Round.Require(memory < MemoryBudget * round.Options.Jobs, $"The game holds {memory} MB.");
        game.Dispose();
    }

    private static bool Holds(string part, string key) =>
        Holders.Any(holder => holder.Part == part && holder.Keys.Any(key.StartsWith));

    /// <summary>Values of the record's own type and of others: signs, extremes, nothing, too much, and text that misleads.</summary>
    private static IEnumerable<string> Hostile(JsonElement record)
    {
        string[] texts = ["", new('Q', 1 << 20), "../../\u202e<b>x</b>\u0000\ud83d", "{", "[]", "null", "-1", "NaN"];
        string[] integers = ["-1", "0", $"{int.MinValue}", $"{int.MaxValue}"];
        string[] reals = ["-1", "NaN", "Infinity", "-Infinity", $"{float.MaxValue.ToString(CultureInfo.InvariantCulture)}"];
        var type = record.GetProperty("type").GetString();
        var own = type switch { "Int32" => integers, "Single" => reals, _ => [] };
        IEnumerable<string> hostile =
        [
            .. own.Select(number => Json(type!, number)),
            .. texts.Select(text => Json("String", text)),
            Json("Int32", "-1"),
        ];
        // A wallet counter is text that must decode to a sound amount.
        if (record.GetProperty("value") is { ValueKind: JsonValueKind.String } stored && CounterPrefix(stored.GetString()!) is { } prefix)
            hostile = hostile.Concat(new[] { -50, int.MinValue, int.MaxValue }.Select(amount => Json("String", Counter(prefix, amount))));
        return hostile;

        string Json(string kind, string text) => JsonSerializer.Serialize(
            new { key = record.GetProperty("key").GetString(), type = kind, value = kind == "String" ? (object)text : double.Parse(text, CultureInfo.InvariantCulture) }, Named);
    }

    // A counter is stored as Base64 of a fixed word and its amount.
    private static string? CounterPrefix(string text)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length))
            return null;
        var decoded = Encoding.UTF8.GetString(bytes, 0, length);
        var prefix = decoded.TrimEnd("0123456789".ToCharArray()).TrimEnd('-');
        return prefix.Length > 0 && prefix.Length < decoded.Length && prefix.All(char.IsLetter) ? prefix : null;
    }

    private static string Counter(string prefix, int amount) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(prefix + amount.ToString(CultureInfo.InvariantCulture)));

    private static string Replace(JsonElement[] records, string key, string value) =>
        $"[{string.Join(",", records.Select(record => record.GetProperty("key").GetString() == key ? value : record.GetRawText()))}]";

    private static void Write(string key, string json)
    {
        var record = JsonSerializer.Deserialize<JsonElement>(json, Named);
        var value = record.GetProperty("value");
        switch (record.GetProperty("type").GetString())
        {
            case "String": PreferenceStore.Current.Set(key, value.GetString()!); break;
            case "Int32": PreferenceStore.Current.Set(key, (int)Math.Clamp(Number(value), int.MinValue, int.MaxValue)); break;
            default: PreferenceStore.Current.Set(key, (float)Number(value)); break;
        }
    }

    private static double Number(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? double.Parse(value.GetString()!, CultureInfo.InvariantCulture)
        : value.GetDouble();

    private static string Shorten(string value) => value.Length > 120 ? value[..120] + "…" : value;
}
