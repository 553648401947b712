/*
 * Checks that a write which cannot replace its target reports false and logs it, and that neither
 * a failed nor a good write leaves a temporary file, with and without the durable option.
 */
namespace Lexigrove.Tests.Engine.Files;

public sealed class AtomicFileTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWriteKeepsTheOldFileAndLeavesNoTemporaryOne(bool durably)
    {
        using var app = new HeadlessApp();
        var (kept, blocked) = (App.DataPath("Cache", "kept.json"), App.DataPath("Cache", "blocked.json"));
        AtomicFile.Write(kept, "old");
        // A folder with something in it cannot be replaced by a file, so the write to this name
        // must fail.
        Directory.CreateDirectory(Path.Combine(blocked, "in the way"));

        Assert.False(AtomicFile.TryWrite(blocked, "new", durably));
        Assert.True(AtomicFile.TryWrite(kept, "new", durably));

        Assert.Equal("new", File.ReadAllText(kept));
        Assert.Equal(["blocked.json", "kept.json"], Directory.GetFileSystemEntries(App.DataPath("Cache")).Select(Path.GetFileName).Order());
        Assert.True(app.HasLogged("Could not write " + blocked));
    }
}
