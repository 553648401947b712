/*
 * Checks when the player is told that saving has gone wrong, by counting the platform messages a
 * running GameDriver collects. Failures are made on the real files: a damaged database, a held
 * write lock, or a folder standing where a backup must go. A notice is shown once per spell of
 * trouble, and only a written backup ends the spell.
 */
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Storage;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Game.Shell.Storage;

public sealed class StorageNoticesTests
{
    [Fact]
    public void ADamagedSaveIsExplainedAtTheStartInThePlayersLanguage()
    {
        // The file is planted before the game starts, since the store is opened during the start.
        using var game = new GameDriver(g => g.WriteFile(PreferenceStore.FileName, "not a database"), "de");

        var message = Assert.Single(game.Platform.Messages);
        Assert.Contains("von vorn", message);
        // The message ends with the path under which the damaged file was kept.
        Assert.EndsWith(App.DataPath("prefs.db.damaged-1"), message);
    }

    [Fact]
    public void APlayerIsToldOnceUntilTheDiskHasRoomAgain()
    {
        using var game = new GameDriver();
        var (database, backup) = (App.DataPath(PreferenceStore.FileName), App.DataPath(PreferenceStore.FileName + ".backup"));
        var changes = 0;
        void Commit(bool fails)
        {
            // Another writer that holds the file makes a commit fail as a full disk does.
            using var other = new SqliteConnection($"Data Source={database};Pooling=False");
            other.Open();
            using var hold = fails ? other.BeginTransaction(deferred: false) : null;
            // A new value each time gives the store something to commit.
            Prefs.Provider.SetString("_ProbeKey", $"{++changes}");
            game.Advance(fails ? 2 : 6);
        }

        Commit(fails: true);
        Assert.Single(game.Platform.Messages);
        // The commit now succeeds, but no full copy fits beside it.
        File.Delete(backup);
        // A folder with something in it cannot be replaced by a file, so the finished copy fails
        // to take its place.
        Directory.CreateDirectory(Path.Combine(backup, "in the way"));
        Commit(fails: false);
        Assert.False(File.Exists(backup + ".tmp"));
        // The commit between the two failures succeeded without a backup, so the player is not
        // told again.
        Commit(fails: true);
        Assert.Single(game.Platform.Messages);

        Directory.Delete(backup, recursive: true);
        Commit(fails: false);
        // With the backup written, the next failure counts as new and brings the second message.
        Commit(fails: true);
        Assert.Equal(2, game.Platform.Messages.Count);
    }

    [Fact]
    public void ABackupThatCannotBeWrittenIsToldOnceUntilOneIsWrittenAgain()
    {
        using var game = new GameDriver(language: "fr");
        var temporary = App.DataPath(PreferenceStore.FileName + ".backup.tmp");
        // A folder by the backup's first name stops every copy, while the commits go on.
        Directory.CreateDirectory(Path.Combine(temporary, "in the way"));
        var changes = 0;
        void PlayFor(float seconds)
        {
            Prefs.Provider.SetString("_ProbeKey", $"{++changes}");
            game.Advance(seconds);
        }

        PlayFor(200);
        Assert.Contains("copie de secours", Assert.Single(game.Platform.Messages));
        PlayFor(200);
        Assert.Single(game.Platform.Messages);

        Directory.Delete(temporary, recursive: true);
        PlayFor(200);
        Directory.CreateDirectory(temporary);
        PlayFor(200);
        Assert.Equal(2, game.Platform.Messages.Count);

        game.Restart(kill: true);
        // The value of the fourth PlayFor outlives the kill, so commits went on while the backups
        // failed.
        Assert.Equal("4", PreferenceStore.Current.Values["_ProbeKey"]);
    }
}
