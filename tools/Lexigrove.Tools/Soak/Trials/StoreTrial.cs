using System.Diagnostics;
using System.Text.Json;
using Lexigrove.Driver;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Tools.Soak.Players;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// A lived-in store is given what the game never makes: triggers that refuse or stall every write, a view, an index, a
/// table of its own; texts far beyond their keys' bounds, a key of a megabyte, unknown keys by the thousand; and an account
/// name of a million characters in the settings. The game sets aside a store that it did not make and takes up the
/// backup, saying so; it leaves out each value beyond its bound, keeps none of them in the store or its backup, starts
/// promptly, and plays on.
/// </summary>
internal sealed class StoreTrial() : Trial("store", fullRounds: 2, shortRounds: 1)
{
    // Far beyond what the game's start takes, and far below what a stalled commit or a value read whole would.
    private const double MostStartSeconds = 20;

    private const long MemoryBudget = 512;

    private const string AccountName = "an account name of a million characters";

    private static readonly (string Case, bool IsSchema, string Sql)[] Cases =
    [
        ("a trigger that refuses every write", true,
            "CREATE TRIGGER hostile BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'hostile'); END"),
        ("a trigger that runs 30 million rows at each write", true,
            "CREATE TRIGGER slow AFTER INSERT ON prefs BEGIN SELECT count(*) FROM (WITH RECURSIVE n(i) AS "
            + "(SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 30000000) SELECT i FROM n); END"),
        ("a view", true, "CREATE VIEW everything AS SELECT * FROM prefs"),
        ("an index", true, "CREATE INDEX by_value ON prefs(value)"),
        ("a table of its own", true, "CREATE TABLE other(x); INSERT INTO other VALUES (1)"),
        ("100 MB under an unknown key", false, "INSERT OR REPLACE INTO prefs VALUES ('stray', printf('%.*c', 100000000, 's'))"),
        ("100 MB as the player's name", false,
            "INSERT OR REPLACE INTO prefs VALUES ('_SocialNameKey', printf('%.*c', 100000000, 'n'))"),
        ("a key of 1 MB", false, "INSERT OR REPLACE INTO prefs VALUES (printf('%.*c', 1000000, 'k'), 1)"),
        ("20,000 unknown keys", false, "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 20000) "
            + "INSERT OR REPLACE INTO prefs SELECT 'stray' || i, printf('%.*c', 1000, 's') FROM n"),
        (AccountName, false, "DELETE FROM prefs WHERE key = '_SocialNameKey'"),
    ];

    public override void Play(Round round)
    {
        var (original, standing) = Saves.LivedIn(round);
        foreach (var (@case, isSchema, sql) in Cases)
        {
            round.Note($"The store holds {@case}");
            Folders.Copy(original, round.DataFolder);
            var store = Path.Combine(round.DataFolder, PreferenceStore.FileName);
            Run(store, sql);
            var settings = new { gameService = new { userName = new string('u', 1_000_000) }, connectivity = new { offline = false } };
            var clock = Stopwatch.StartNew();
            Standing found = default;
            var game = round.Start(g =>
            {
                if (@case == AccountName)
                    g.WriteFile("settings.json", JsonSerializer.Serialize(settings));
                found = Standing.Now;
            });
            var seconds = clock.Elapsed.TotalSeconds;
            round.Tally.KeepMost("most seconds to the first screen on a hostile store", (long)seconds);
            Round.Require(seconds < MostStartSeconds, $"With {@case}, the game took {seconds:0.0} s to start.");
            Check(round, game, @case, isSchema, standing, found);
            new SteadyPlayer(game, round.Note).FinishALevel();
            var memory = GC.GetTotalMemory(forceFullCollection: true) >> 20;
            round.Tally.KeepMost("most managed memory in MB", memory);
            Round.Require(memory < MemoryBudget * round.Options.Jobs, $"With {@case}, the game holds {memory} MB.");
            game.Dispose();
            CheckFiles(store, @case);
            round.Tally.Count("hostile stores");
        }
    }

    /// <summary>A store that the game did not make is set aside and the backup taken up, with word; a value out of bounds loses nothing else.</summary>
    private static void Check(Round round, GameDriver game, string @case, bool isSchema, Standing before, Standing found)
    {
        if (!isSchema)
        {
            Round.Require(found == before, $"With {@case}, {before} became {found}.");
            Round.Require(game.Platform.Messages is [], $"With {@case}, the game said: {game.Platform.Messages.FirstOrDefault()}");
            return;
        }
        var message = game.Platform.Messages.FirstOrDefault() ?? "";
        Round.Require(message.StartsWith(LocalizationLocator.Controller.Get("Storage.Restored"), StringComparison.Ordinal),
            $"With {@case}, the first message is: {message}");
        Round.Require(found.IsNoFurtherThan(before) && !found.IsFresh, $"With {@case}, the backup gave {found} of {before}.");
        Round.Require(File.Exists(Path.Combine(round.DataFolder, PreferenceStore.FileName + ".damaged-1")),
            $"With {@case}, the store was not set aside.");
    }

    /// <summary>The store and its backup hold the game's table alone, and nothing beyond its bounds.</summary>
    private static void CheckFiles(string store, string @case)
    {
        foreach (var file in new[] { store, store + ".backup" }.Where(File.Exists))
        {
            var foreign = Run(file, "SELECT count(*) FROM sqlite_schema WHERE name <> 'prefs'");
            var large = Run(file, $"SELECT count(*) FROM prefs WHERE octet_length(key) > {StoredBounds.MostKeyLength} "
                + $"OR octet_length(value) > {3 * StoredBounds.MostUnknownLength} OR (key = '_SocialNameKey' AND length(value) > 256)");
            Round.Require(foreign is 0L && large is 0L,
                $"With {@case}, {Path.GetFileName(file)} keeps {foreign} things of the schema and {large} values beyond their bounds.");
        }
    }

    private static object? Run(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
