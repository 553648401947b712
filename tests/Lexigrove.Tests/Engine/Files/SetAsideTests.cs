/*
 * Checks that OwnFile.SetAside moves a damaged file and its companion files to the first numbered
 * name that is free for the whole group, without touching what already holds a name.
 */
namespace Lexigrove.Tests.Engine.Files;

public sealed class SetAsideTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Whatever holds a name from an earlier mishap keeps it, and the file with its journal goes to the next name free for both.
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a file", 2)]
    [InlineData("a link that leads nowhere", 2)]
    [InlineData("a folder", 2)]
    [InlineData("a journal alone", 2)]
    public void ADamagedFileAndItsJournalGoToTheFirstNameFreeForBoth(string earlier, int number)
    {
        var path = Path.Combine(_folder, "prefs.db");
        File.WriteAllText(path, "damaged");
        File.WriteAllText(path + "-wal", "journal");
        // With only prefs.db.damaged-1-wal taken, prefs.db.damaged-1 is free but its journal's
        // name is not, so both files must move on to number 2.
        var taken = path + ".damaged-1" + (earlier == "a journal alone" ? "-wal" : "");
        if (earlier is "a file" or "a journal alone")
            File.WriteAllText(taken, "earlier");
        else if (earlier == "a link that leads nowhere")
            File.CreateSymbolicLink(taken, Path.Combine(_folder, "gone"));
        else if (earlier == "a folder")
            Directory.CreateDirectory(taken);

        var aside = $"{path}.damaged-{number}";

        // No "-shm" file exists here: a missing companion is passed over and does not stop the
        // move.
        Assert.Equal(aside, OwnFile.SetAside(path, "-wal", "-shm"));
        Assert.Equal(("damaged", "journal"), (File.ReadAllText(aside), File.ReadAllText(aside + "-wal")));
        Assert.False(File.Exists(path) || File.Exists(path + "-wal") || File.Exists(aside + "-shm"));
        Assert.True(earlier == "nothing" || FileKind.IsTaken(taken));
        // The file has gone by now, and with nothing to set aside the result is null.
        Assert.Null(OwnFile.SetAside(path));
    }
}
