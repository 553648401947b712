/*
 * Exercises the preference store against real files: what a quit, a kill, a damaged file, a locked
 * database and a wipe leave behind. A test writes through Store, ends the run with Restart, whose
 * kill form skips the saving that a quit does, and reads Store again, which by then is another
 * store loaded from disk. Damage is done to the files before the new run first uses Store.
 * StorageNotices.Watch turns a recovery or a failing save into a platform message.
 */
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Storage;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    private static PreferenceStore Store => PreferenceStore.Current;

    private static string Database => App.DataPath(PreferenceStore.FileName);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesThroughAQuit()
    {
        Store.Set("gone", 1);
        // Commits the key first, so that the Remove below has to delete a stored row and not just
        // an unsaved value.
        _app.Restart();
        Store.Set("int", int.MinValue);
        Store.Set("float", 2f);
        Store.Set("nan", float.NaN);
        Store.Set("'; DROP TABLE prefs; --", "12");
        Store.Remove("gone");
        // A value set while the app is quitting must still make the last save.
        _app.App.Quitting += () => Store.Set("late", "ёж");

        _app.Restart();

        var expected = new Dictionary<string, object>
        {
            ["int"] = int.MinValue,
            ["float"] = 2f,
            ["'; DROP TABLE prefs; --"] = "12",
            ["late"] = "ёж",
        };
        // The values are compared as boxed objects, so 2f has to come back as a float and not as a
        // double. The NaN does not come back at all.
        Assert.Equal(expected, Store.Values);
        // The stored value is a float, so asking with an int default yields the default.
        Assert.Equal(7, Store.Get("float", 7));
    }

    /// <summary>
    /// Save alone commits nothing until the frame is stepped, and five frames are too few for the
    /// store to save unasked. A second is enough, even with the game clock stopped, and so is
    /// losing focus or being minimised.
    /// </summary>
    [Theory]
    [InlineData("save in mid-frame", false)]
    [InlineData("a few frames", false)]
    [InlineData("save", true)]
    [InlineData("a second with time stopped", true)]
    [InlineData("focus lost", true)]
    [InlineData("minimised", true)]
    public void AKillKeepsWhatWasCommitted(string what, bool isKept)
    {
        Store.Set("coins", 5);
        switch (what)
        {
            case "save in mid-frame": Store.Save(); break;
            case "a few frames": _app.Step(5); break;
            case "save": Store.Save(); _app.Step(); break;
            case "a second with time stopped": Clock.Scale = 0; _app.Advance(1); break;
            case "focus lost": _app.App.SetFocus(false); break;
            case "minimised": _app.App.SetPaused(true); break;
        }
        // An ordinary restart would save on quitting and so hide which cases had committed by
        // themselves.
        _app.Restart(kill: true);
        Assert.Equal(isKept, Store.Values.ContainsKey("coins"));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("cut short")]
    [InlineData("hole")]
    [InlineData("empty")]
    [InlineData("missing")]
    [InlineData("a named pipe")]
    [InlineData("a link")]
    public void ADamagedFileIsKeptAndTheBackupUsed(string damage)
    {
        // A thousand rows make the file long enough for the hole, which blanks bytes 8192 to 12287
        // and leaves the length as it was.
        for (var i = 0; i < 1000; i++)
            Store.Set($"level{i}", i);
        _app.Restart();
        var bytes = File.ReadAllBytes(Database);
        File.Delete(Database);
        // Null stands for the cases with no bytes to write: the missing file, the pipe and the
        // link.
        byte[]? damaged = damage switch
        {
            "rubbish" => [.. bytes.Select(_ => (byte)'x')],
            "cut short" => bytes[..(bytes.Length / 2)],
            "hole" => [.. bytes[..8192], .. new byte[4096], .. bytes[12288..]],
            "empty" => [],
            _ => null,
        };
        var elsewhere = Path.Combine(Directory.CreateTempSubdirectory().FullName, "elsewhere.db");
        if (damage == "a named pipe")
            WrongKinds.Put(WrongKind.NamedPipe, Database);
        else if (damage == "a link")
        {
            // A whole database, which the store must neither read nor write through the link.
            File.WriteAllBytes(elsewhere, bytes);
            File.CreateSymbolicLink(Database, elsewhere);
        }
        else if (damaged != null)
            File.WriteAllBytes(Database, damaged);

        // Held on to because the store after the restart has no recovery to tell of.
        var recovered = Store;
        Assert.Equal(1000, Store.Values.Count);
        Store.Set("later", 1);
        _app.Restart();

        Assert.Equal(1001, Store.Values.Count);
        Assert.Null(Store.Recovery);
        StorageNotices.Watch(recovered);
        Assert.Contains("backup is used", Assert.Single(_app.Platform.Messages));
        // A pipe has no bytes to compare, and reading it would wait for a writer, so both special
        // kinds are checked here and go no further.
        if (damage.StartsWith("a "))
        {
            var aside = new FileInfo(Assert.Single(Directory.GetFiles(_app.DataFolder, "*.damaged-*")));
            // The link itself is moved aside, not a copy of the file it points to.
            Assert.Equal(damage == "a link", aside.LinkTarget != null);
            Assert.True(damage != "a link" || File.ReadAllBytes(elsewhere).SequenceEqual(bytes));
            return;
        }
        // For the missing file both sides are null: nothing was there to set aside. The empty file
        // is set aside like the others, with no bytes.
        Assert.Equal(damaged, Directory.GetFiles(_app.DataFolder, "*.damaged-*").Select(File.ReadAllBytes).SingleOrDefault());
    }

    [Fact]
    public void WithTheBackupDamagedTooTheGameStartsAfreshAndKeepsBoth()
    {
        _app.WriteFile("prefs.db", "not a database");
        _app.WriteFile("prefs.db.backup", "nor is this");
        // Takes a name of the kind used for setting aside, so the two new files must find others.
        // With it there are three at the end.
        _app.WriteFile("prefs.db.damaged-1", "from an earlier mishap");

        StorageNotices.Watch(Store);
        Store.Set("coins", 5);
        _app.Restart();

        Assert.Equal(5, Store.Get("coins", 0));
        Assert.Contains("afresh", Assert.Single(_app.Platform.Messages));
        Assert.Equal(3, Directory.GetFiles(_app.DataFolder, "*.damaged-*").Length);
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndLosesNothingOnceItRecovers()
    {
        StorageNotices.Watch(Store);
        Store.Set("coins", 5);
        _app.Await(Store.SaveDurably());
        // Another writer holds the file, so that every commit fails as on a full disk.
        using (var other = Open())
        {
            using var hold = other.BeginTransaction(System.Data.IsolationLevel.Serializable);
            // The delete matches no row: it makes the transaction a writer without changing what
            // the store saved.
            new SqliteCommand("DELETE FROM prefs WHERE key = 'none'", other, hold).ExecuteNonQuery();

            Store.Set("coins", 0);
            Store.Set("bulbs", 1);
            var saved = Store.SaveDurably();
            // Twelve seconds of failing commits must bring one message, not one for each failure.
            _app.Advance(12);

            // The task of a durable save stays open until the values are on disk.
            Assert.False(saved.IsCompleted);
            Assert.Contains("database is locked", Assert.Single(_app.Platform.Messages));
            Assert.Equal(5L, new SqliteCommand("SELECT value FROM prefs WHERE key = 'coins'", other, hold).ExecuteScalar());
        }
        _app.Await(Store.SaveDurably());
        // The kill rules out a save on quitting, so both values must come from the commit awaited
        // just before.
        _app.Restart(kill: true);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal((0, 1), (Store.Get("coins", -1), Store.Get("bulbs", -1)));
    }

    [Fact]
    public void NothingComesBackAfterAWipe()
    {
        Store.Set("coins", 5);
        _app.Restart();
        // By now there is a database with a backup from the earlier run and a newer value from
        // this one, and the wipe has to be rid of them all.
        Store.Set("bulbs", 1);
        _app.Advance(1);

        Store.Wipe();
        // A value set after the wipe must not bring the files back, neither within the second nor
        // on quitting.
        Store.Set("playTime", 3);
        _app.Advance(1);
        _app.Restart();

        Assert.Empty(Store.Values);
        // Store has been opened by now, so this also shows that opening an empty store creates no
        // file.
        Assert.Empty(Directory.GetFiles(_app.DataFolder));
        Assert.Null(Store.Recovery);
    }

    private static SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        return connection;
    }
}
