/*
 * Puts a symbolic link or a named pipe where a write is about to land, then checks that the new
 * bytes reach a real file at the wanted path while the link's target keeps what it had. The first
 * test covers the file's own name and its temporary name, the second a folder on the way to the
 * file. Each case works in a fresh temporary folder, which Dispose deletes.
 */
namespace Lexigrove.Tests.Engine.Core;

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

        if (how.StartsWith("appended"))
        {
            // The out value is true for the pipe as well as for the link, so it tells that
            // something in the way was cleared.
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
        // LinkTarget is null for a plain file, so this fails if the write left a link under the
        // name.
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    // Pictures are written in the background, which must know the data folder as well.
    [Theory]
    [InlineData("appended", "services")]
    [InlineData("replaced", "Cache")]
    [InlineData("replaced in the background", "Albums")]
    public void AWriteNeverFollowsALinkPlantedInPlaceOfAFolderOfTheDataFolder(string how, string folder)
    {
        // The data folder and "elsewhere" are siblings, so the link leads right out of the data
        // folder.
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
            // Joined before the checks, which would otherwise race with the write.
            worker.Join();
        }

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.True(File.Exists(path));
        Assert.Null(new DirectoryInfo(App.DataPath(folder)).LinkTarget);
        // The background case is let off the log check and judged by the files alone.
        Assert.True(how.EndsWith("background") || app.HasLogged($"A link in place of the folder {App.DataPath(folder)} was removed."));
    }
}
