/*
 * Checks that RegularFile reads ordinary files within a size limit and refuses pipes, devices,
 * oversized files and links that were not allowed. Each test works in its own temporary folder,
 * which Dispose deletes.
 */
namespace Lexigrove.Tests.Engine.Files;

public sealed class RegularFileTests : IDisposable
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes, the "1 MB" of the refusal's message.
    /// </summary>
    private const int Bound = 1 << 20;

    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    /// <summary>
    /// Hides System.IO.Path inside this class, which is why the tests write that name in full.
    /// </summary>
    private string Path => System.IO.Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Run aside, so that a read that blocks fails the test instead of holding it for ever.
    [Theory]
    [InlineData(WrongKind.NamedPipe, false, "named pipe")]
    [InlineData(WrongKind.DeviceLink, false, "link to another file")]
    [InlineData(WrongKind.DeviceLink, true, "device")]
    [InlineData(WrongKind.SparseFile, false, "more than the 1 MB")]
    public async Task OnlyARegularFileWithinItsBoundIsRead(WrongKind kind, bool mayBeLink, string refusal)
    {
        WrongKinds.Put(kind, Path);

        var read = Task.Run(() => RegularFile.Read(Path, Bound, mayBeLink));

        // A blocked read ends in a TimeoutException after ten seconds, which is not the expected
        // type.
        var refused = await Assert.ThrowsAsync<UnsoundFileException>(() => read.WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Contains(refusal, refused.Message);
        // Refusing must not come after loading: the managed heap stays under 1 GiB.
        Assert.True(GC.GetTotalMemory(forceFullCollection: false) < 1L << 30);
    }

    [Fact]
    public void ASoundFileReadsAsItIsAndALinkOnlyWhereTheInstallMayHaveOne()
    {
        var elsewhere = System.IO.Path.Combine(_folder, "elsewhere.json");
        // The three leading bytes are the UTF-8 byte order mark, which ReadText has to drop.
        File.WriteAllBytes(elsewhere, [0xEF, 0xBB, 0xBF, .. "{}"u8]);
        File.CreateSymbolicLink(Path, elsewhere);

        Assert.Equal("{}", RegularFile.ReadText(elsewhere, Bound));
        Assert.Equal("{}", RegularFile.ReadText(Path, Bound, mayBeLink: true));
        Assert.Throws<UnsoundFileException>(() => RegularFile.Read(Path, Bound));
        // The null device reads as empty, though the other test has a device refused even where
        // links are allowed.
        Assert.Equal([], RegularFile.Read("/dev/null", Bound, mayBeLink: true));
        // The folder is missing too, yet the exception must be the one for a missing file, as
        // Assert.Throws takes no other type.
        Assert.Throws<FileNotFoundException>(() => RegularFile.Read(System.IO.Path.Combine(_folder, "none", "x"), Bound));
        Assert.Throws<UnauthorizedAccessException>(() => RegularFile.Read(_folder, Bound));
    }
}
