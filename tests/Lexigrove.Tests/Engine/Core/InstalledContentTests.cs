namespace Lexigrove.Tests.Engine.Core;

public sealed class InstalledContentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("whole", null)]
    [InlineData("missing", "b.json")]
    [InlineData("cut short", "b.json")]
    [InlineData("longer", "a.wav")]
    [InlineData("a folder", "a.wav")]
    [InlineData("a link to a device", "b.json")]
    [InlineData("list missing", InstalledContent.ListName)]
    [InlineData("list cut at a line's end", InstalledContent.ListName)]
    [InlineData("list of rubbish", InstalledContent.ListName)]
    public void AFileThatIsNotAsShippedIsNamed(string damage, string? named)
    {
        var (a, b, list) = (Path.Combine(_folder, "a.wav"), Path.Combine(_folder, "b.json"), Path.Combine(_folder, InstalledContent.ListName));
        File.WriteAllText(a, "12345");
        File.WriteAllText(b, "{ \"x\": 1 }");
        File.WriteAllText(list, "2\na.wav\t5\nb.json\t10\n");
        switch (damage)
        {
            case "missing": File.Delete(b); break;
            case "cut short": File.WriteAllText(b, "{ \"x\""); break;
            case "longer": File.AppendAllText(a, "6"); break;
            case "a folder": File.Delete(a); Directory.CreateDirectory(a); break;
            case "a link to a device": File.Delete(b); File.CreateSymbolicLink(b, "/dev/zero"); break;
            case "list missing": File.Delete(list); break;
            case "list cut at a line's end": File.WriteAllText(list, "2\na.wav\t5\n"); break;
            case "list of rubbish": File.WriteAllText(list, "1\na.wav 5\n"); break;
        }

        var refusal = Record.Exception(() => InstalledContent.Check(_folder));

        Assert.Equal(named == null ? null : Path.Combine(_folder, named), (refusal as DamagedInstallException)?.FilePath);
        Assert.Equal(named == null, refusal == null);
    }

    [Fact]
    public void TheShippedContentIsWholeAndListsEveryFile()
    {
        var folder = App.ContentPath();
        InstalledContent.Check(folder);

        var listed = File.ReadAllLines(Path.Combine(folder, InstalledContent.ListName)).Skip(1).Select(line => line.Split('\t')[0]);
        var shipped = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));
        Assert.Equal(shipped.Order(StringComparer.Ordinal), listed.Append(InstalledContent.ListName).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("fonts/bold.ttf", -1)]
    [InlineData("remote-defaults.json", 500)]
    [InlineData("texts/startup.json", 0)]
    [InlineData("sounds/lx_sfx_rocket.1.wav", -1)]
    [InlineData(null, 0)]
    public void ADamagedInstallRefusesToStartAndSaysWhichFile(string? file, int cutTo)
    {
        var install = Path.Combine(_folder, "install");
        foreach (var shipped in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(install, Path.GetRelativePath(AppContext.BaseDirectory, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
        var damaged = Path.Combine(install, "content", file ?? "");
        if (file != null && cutTo < 0)
            File.Delete(damaged);
        else if (file != null)
            File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..cutTo]);

        var (exitCode, output) = ChildProcess.RunFrom(
            install, new Dictionary<string, string>(), ChildProcess.StartOption, Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName);

        Assert.Equal(0, exitCode);
        Assert.Equal(file == null ? ChildProcess.Started : new DamagedInstallException(damaged).Message, output.Trim());
    }
}
