/*
 * Checks that files of the data folder are appended, replaced, deleted and renamed without
 * reaching through a symbolic link, wherever on the path it stands. The first two tests plant a
 * link or a pipe at the file's name, its temporary name or a top folder; the last crosses six
 * operations with a link at four depths. Writes are expected to clear the link and go on, while
 * deleting or renaming below a linked folder is expected to be refused. Each case has its own
 * temporary folder, with "elsewhere" as the link's target.
 */
namespace Lexigrove.Tests.Engine.Files;

public sealed class PlantedLinkTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("appended", "")]
    [InlineData("appended over a named pipe", "")]
    [InlineData("replaced", ".tmp")]
    public void AWriteNeverFollowsALinkPlantedByTheNameItWrites(string how, string linkSuffix)
    {
        var (elsewhere, path) = (Path.Combine(_folder, "elsewhere"), Path.Combine(_folder, "records.jsonl"));
        File.WriteAllText(elsewhere, "kept");
        // A pipe would hold the open until something read it.
        if (how.EndsWith("pipe"))
            WrongKinds.Put(WrongKind.NamedPipe, path);
        else
            File.CreateSymbolicLink(path + linkSuffix, elsewhere);

        // Both append cases come this way, the pipe included; only "replaced" goes through
        // AtomicFile, whose temporary name carries the link.
        if (how.StartsWith("appended"))
        {
            using var stream = AppendedFile.Open(path, out var removedLink);
            Assert.True(removedLink);
            stream.Write("new"u8);
        }
        else
        {
            AtomicFile.Write(path, "new");
        }

        Assert.Equal("kept", File.ReadAllText(elsewhere));
        Assert.Equal("new", File.ReadAllText(path));
        // Reading the text alone would follow a link, so the name itself is tested too.
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    // Pictures are written in the background, which must know the data folder as well.
    [Theory]
    [InlineData("appended", "services")]
    [InlineData("replaced", "Cache")]
    [InlineData("replaced in the background", "Albums")]
    public void AWriteNeverFollowsALinkPlantedInPlaceOfAFolderOfTheDataFolder(string how, string folder)
    {
        using var app = new HeadlessApp(Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName);
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName;
        File.CreateSymbolicLink(App.DataPath(folder), elsewhere);
        var path = App.DataPath(folder, "en", "file.json");

        if (how == "appended")
            AppendedFile.Open(path, out _).Dispose();
        else if (how == "replaced")
            AtomicFile.Write(path, "new");
        else
        {
            var worker = new Thread(() => AtomicFile.Write(path, "new"));
            worker.Start();
            // The write must be over before the folders are looked at.
            worker.Join();
        }

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.True(File.Exists(path));
        Assert.Null(new DirectoryInfo(App.DataPath(folder)).LinkTarget);
        Assert.True(how.EndsWith("background") || app.HasLogged($"A link in place of the folder {App.DataPath(folder)} was removed."));
    }

    /// <summary>
    /// Six operations at four depths give 24 cases. The depths run from the top folder "one" to the
    /// file itself, so the link may be above, at or below what an operation changes.
    /// </summary>
    public static TheoryData<string, string> EveryDepth()
    {
        var cases = new TheoryData<string, string>();
        foreach (var how in new[] { "appended", "replaced", "deleted", "renamed", "renamed into", "its folder deleted" })
        {
            foreach (var linked in new[] { "one", "one/two", "one/two/leaf", "one/two/leaf/file.json" })
                cases.Add(how, linked);
        }
        return cases;
    }

    // A link may stand at any step of the way down, not only at the first: each is a copy of what it replaced.
    [Theory]
    [MemberData(nameof(EveryDepth))]
    public void NothingIsWrittenDeletedOrRenamedThroughALinkAtAnyDepth(string how, string linked)
    {
        using var app = new HeadlessApp(Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName);
        var (path, link) = (App.DataPath("one", "two", "leaf", "file.json"), App.DataPath(linked));
        var elsewhere = Path.Combine(_folder, "elsewhere");
        // Finds where the file would be if the link were followed. With the link at "one" this is
        // elsewhere/two/leaf/file.json; with the link at the file itself the relative path is ".",
        // so the copy is simply elsewhere/file.json.
        var copy = Path.Combine(elsewhere, Path.GetRelativePath(link, path) is "." ? "file.json" : Path.GetRelativePath(link, path));
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.WriteAllText(copy, "kept");
        // The folders above the link are real ones, so it is the one link on the way.
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        // A link in place of the file leads to the copy, one in place of a folder to the folder
        // that holds it.
        File.CreateSymbolicLink(link, link == path ? copy : elsewhere);
        // The entry the operation acts on, which decides below whether the link lies above it or
        // is itself affected.
        var changed = how == "its folder deleted" ? Path.GetDirectoryName(path)! : path;

        // Recorded, not asserted here, because the same operation is refused or goes through
        // depending on the depth of the link.
        var thrown = Record.Exception(() =>
        {
            if (how == "appended")
            {
                using var stream = AppendedFile.Open(path, out _);
                stream.Write("new"u8);
            }
            else if (how == "replaced")
                AtomicFile.Write(path, "new");
            else if (how == "deleted")
                OwnFile.Delete(path);
            else if (how == "renamed")
                OwnFile.Move(path, path + ".damaged-1");
            else if (how == "renamed into")
            {
                // The source lies directly in the data folder, above every link, so only the
                // destination can lead through one.
                File.WriteAllText(App.DataPath("new.json"), "new");
                OwnFile.Move(App.DataPath("new.json"), path, overwrite: true);
            }
            else
                OwnFile.DeleteFolder(changed);
        });

        // Exactly one file with its old text: nothing was added beside the copy, changed in it or
        // deleted.
        Assert.Equal(["kept"], Directory.GetFiles(elsewhere, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        // The && binds first: appending and replacing succeed at each depth, but renaming into the
        // path does so only where the link has the file's own name.
        if (how is "appended" or "replaced" || how == "renamed into" && link == path)
        {
            Assert.Null(thrown);
            Assert.Equal("new", File.ReadAllText(path));
            // The first link in a folder above the file, or else one at the file itself; null
            // means that neither is left.
            Assert.Null(OwnFolder.LinkAbove(path) ?? new FileInfo(path).LinkTarget);
            // The log line concerns folders, so a link at the file's own name is exempt.
            Assert.True(link == path || app.HasLogged($"A link in place of the folder {link} was removed."));
            Assert.False(File.Exists(App.DataPath("new.json")));
        }
        else if (changed.StartsWith(link + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            // Reached when the changed entry lies strictly below the link. Deleting one/two/leaf
            // with the link at one/two is refused, whereas a link at one/two/leaf is itself the
            // entry and goes to the last branch. The separator keeps a name that merely begins
            // alike from matching.
            Assert.Equal($"{link} is a link where the game keeps a folder of its own, so nothing is changed through it.",
                Assert.IsType<UnsoundFileException>(thrown).Message);
            // A refusal leaves the link where it was.
            Assert.NotNull(new FileInfo(link).LinkTarget);
        }
        else
        {
            // The link by the very name is what goes.
            Assert.Null(thrown);
            Assert.False(File.Exists(path) || Directory.Exists(changed));
            // A rename moves the link itself, so the new name still is one; a deletion leaves
            // nothing under that name.
            Assert.Equal(how == "renamed", new FileInfo(path + ".damaged-1").LinkTarget != null);
        }
    }
}
