namespace Lexigrove.Tests.Engine.Core;

public sealed class PlantedLinkTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("appended", "")]
    [InlineData("replaced", ".tmp")]
    public void AWriteNeverFollowsALinkPlantedByTheNameItWrites(string how, string linkSuffix)
    {
        var (elsewhere, path) = (Path.Combine(_folder, "elsewhere"), Path.Combine(_folder, "records.jsonl"));
        File.WriteAllText(elsewhere, "kept");
        File.CreateSymbolicLink(path + linkSuffix, elsewhere);

        if (how == "appended")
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
        Assert.Null(new FileInfo(path).LinkTarget);
    }
}
