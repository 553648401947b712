/*
 * Checks that damaged game content is noticed and that the refusal names the file at fault. The
 * small tests write a list of names, lengths and digests into a temporary folder, then call
 * InstalledContent.Check, which compares the folder with it and returns an install whose ReadFile
 * compares again. One test holds the real shipped content against its list. The last copies the
 * whole program, damages one file and starts the copy as a child process, whose output tells
 * whether it started or which file it refused.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Lexigrove.Tests.Engine.Core;

public sealed class InstalledContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files, and Dispose
    /// clears them away.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("whole", null)]
    [InlineData("missing", "b.json")]
    [InlineData("cut short", "b.json")]
    [InlineData("longer", "a.wav")]
    [InlineData("damaged in place", "b.json")]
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
        // The list starts with the number of entries; each entry is name, byte length and digest,
        // parted by tabs.
        File.WriteAllText(list, $"2\na.wav\t5\t{Digest("12345")}\nb.json\t10\t{Digest("{ \"x\": 1 }")}\n");
        switch (damage)
        {
            case "missing": File.Delete(b); break;
            case "cut short": File.WriteAllText(b, "{ \"x\""); break;
            case "longer": File.AppendAllText(a, "6"); break;
            // Still 10 bytes, as listed, so the length cannot give it away and only the digest
            // can.
            case "damaged in place": File.WriteAllText(b, "{ \"xxxxxxx"); break;
            case "a folder": File.Delete(a); Directory.CreateDirectory(a); break;
            // The device never comes to an end, so a check that read the file through without a
            // bound would hang here.
            case "a link to a device": File.Delete(b); File.CreateSymbolicLink(b, "/dev/zero"); break;
            case "list missing": File.Delete(list); break;
            // The line that is left is well formed; only the count of 2 shows that an entry is
            // gone.
            case "list cut at a line's end": File.WriteAllText(list, $"2\na.wav\t5\t{Digest("12345")}\n"); break;
            // The count is right, but the entry has no digest.
            case "list of rubbish": File.WriteAllText(list, "1\na.wav\t5\n"); break;
        }

        var refusal = Record.Exception(() => InstalledContent.Check(_folder));

        // Another kind of exception gives a null path here, which would pass for the whole folder;
        // the next assertion catches that.
        Assert.Equal(named == null ? null : Path.Combine(_folder, named), (refusal as DamagedInstallException)?.FilePath);
        Assert.Equal(named == null, refusal == null);
    }

    [Theory]
    [InlineData("a.wav", "12345", "12345")]
    [InlineData("a.wav", "12345", "12x45")]
    [InlineData("b.json", "{}", "{}")]
    [InlineData("b.json", "{}", "[]")]
    public void AFileCheckedAsItIsReadIsComparedWithItsDigest(string name, string shipped, string found)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, shipped);
        File.WriteAllText(Path.Combine(_folder, InstalledContent.ListName), $"1\n{name}\t{shipped.Length}\t{Digest(shipped)}\n");
        var install = InstalledContent.Check(_folder);
        // Changed only after Check has passed, and to the same length, so the refusal has to come
        // from the digest taken in ReadFile.
        File.WriteAllText(path, found);

        var refusal = Record.Exception(() => install.ReadFile(path, 100));

        Assert.Equal(shipped == found ? null : path, (refusal as DamagedInstallException)?.FilePath);
        Assert.Equal(shipped == found, refusal == null);
    }

    // Each app has the install its host handed it, so that one process can run a checked game and a test's own content.
    [Fact]
    public void AnAppReadsAgainstTheInstallItWasHanded()
    {
        var path = Path.Combine(_folder, "a.wav");
        File.WriteAllText(path, "12345");
        File.WriteAllText(Path.Combine(_folder, InstalledContent.ListName), $"1\na.wav\t5\t{Digest("12345")}\n");
        var install = InstalledContent.Check(_folder);
        File.WriteAllText(path, "12x45");

        using (new HeadlessApp())
        {
            // Set while this app is the running one, since the install belongs to the app.
            InstalledContent.Current = install;
            Assert.Throws<DamagedInstallException>(() => InstalledContent.Current.ReadFile(path, 100));
        }
        // The next app in the same process does not inherit that install, so it gets the changed
        // bytes without a refusal.
        using (new HeadlessApp())
            Assert.Equal("12x45"u8.ToArray(), InstalledContent.Current.ReadFile(path, 100));
    }

    [Fact]
    public void TheShippedContentIsWholeAndListsEveryFile()
    {
        var folder = App.ContentPath();
        // Unchecked would mean that nothing was compared, so merely not throwing is not enough.
        Assert.NotSame(InstalledContent.Unchecked, InstalledContent.Check(folder));

        var lines = File.ReadAllLines(Path.Combine(folder, InstalledContent.ListName)).Skip(1).Select(line => line.Split('\t')).ToList();
        // The list writes its paths with forward slashes on every system.
        var shipped = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));
        // The list does not name itself, so its name is added before comparing. Sorting both sides
        // lets a missing, surplus or doubled entry fail.
        Assert.Equal(shipped.Order(StringComparer.Ordinal), lines.Select(line => line[0]).Append(InstalledContent.ListName).Order(StringComparer.Ordinal));
        // The build's digests are the game's, also for the files compared only as they are read.
        Assert.All(lines, line => Assert.Equal(line[2], Convert.ToHexStringLower(XxHash128.Hash(File.ReadAllBytes(Path.Combine(folder, line[0]))))));
    }

    /// <summary>
    /// WriteAllText writes UTF-8 without a byte order mark, so this digest of the text is also that
    /// of the file. The lengths listed from text hold only while it is ASCII.
    /// </summary>
    private static string Digest(string text) => Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(text)));

    // Overwritten keeps the length; listed so, the list agrees with the damage, and the file's reader must refuse it.
    [Theory]
    [InlineData("fonts/bold.ttf", "missing")]
    [InlineData("remote-defaults.json", "cut short")]
    [InlineData("texts/startup.json", "emptied")]
    [InlineData("sounds/lx_sfx_rocket.1.wav", "missing")]
    [InlineData("fonts/bold.ttf", "overwritten")]
    [InlineData("texts/game.json", "overwritten")]
    [InlineData("settings.json", "overwritten")]
    [InlineData("opponent-names.json", "overwritten")]
    [InlineData("art/icon/leaf-fill.skp", "overwritten")]
    [InlineData("fonts/bold.ttf", "overwritten, listed so")]
    [InlineData("texts/game.json", "overwritten, listed so")]
    [InlineData("remote-defaults.json", "overwritten, listed so")]
    [InlineData("settings.json", "overwritten, listed so")]
    [InlineData("Levels/en/common_en.zip", "overwritten, listed so")]
    [InlineData("Levels/en/common_en.zip", "a level emptied, listed so")]
    [InlineData("Levels/en/common_en.zip", "a level dropped, listed so")]
    [InlineData(null, "")]
    public void ADamagedInstallRefusesToStartAndSaysWhichFile(string? file, string damage)
    {
        // The damage is done to a copy, as the other tests read the content beside the running
        // program.
        var install = Path.Combine(_folder, "install");
        foreach (var shipped in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(install, Path.GetRelativePath(AppContext.BaseDirectory, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }
        // With no file named, this is the content folder itself; the empty damage then matches no
        // case, and the copy stays whole.
        var damaged = Path.Combine(install, "content", file ?? "");
        var bytes = file == null ? [] : File.ReadAllBytes(damaged);
        switch (damage)
        {
            case "missing": File.Delete(damaged); break;
            case "cut short": File.WriteAllBytes(damaged, bytes[..500]); break;
            case "emptied": File.WriteAllBytes(damaged, []); break;
            case "overwritten" or "overwritten, listed so":
                // The first third stays, so a header may still look right: of 9 bytes, 3 are kept
                // and 6 become x. The array is changed in place, so a digest taken from it below
                // fits the damaged file.
                bytes.AsSpan(bytes.Length / 3).Fill((byte)'x');
                File.WriteAllBytes(damaged, bytes);
                break;
            case "a level emptied, listed so" or "a level dropped, listed so":
                // The archive is written out when it is disposed, so this block must close before
                // the bytes are read again.
                using (var zip = ZipFile.Open(damaged, ZipArchiveMode.Update))
                {
                    zip.GetEntry("0.json")!.Delete();
                    // Puts the entry back under its name with nothing in it; without this step the
                    // level is missing altogether.
                    if (damage == "a level emptied, listed so")
                        zip.CreateEntry("0.json").Open().Dispose();
                }
                bytes = File.ReadAllBytes(damaged);
                break;
        }
        // Makes the list vouch for the damaged bytes, so that length and digest both agree and
        // only the code that reads the content can refuse it.
        if (damage.EndsWith(", listed so", StringComparison.Ordinal))
        {
            var list = Path.Combine(install, "content", InstalledContent.ListName);
            // The tab ends the name, so an entry whose name merely begins with this one is left
            // alone.
            File.WriteAllLines(list, File.ReadAllLines(list).Select(line => line.StartsWith(file + "\t", StringComparison.Ordinal)
                ? $"{file}\t{bytes.Length}\t{Convert.ToHexStringLower(XxHash128.Hash(bytes))}" : line));
        }

        var (exitCode, output) = ChildProcess.RunFrom(
            install, new Dictionary<string, string>(), ChildProcess.StartOption, Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName);

        // A refusal also exits with 0, so the output alone tells it from a start.
        Assert.Equal(0, exitCode);
        // The expected text comes from the exception itself, so its wording may change while the
        // path must still be that of the damaged file.
        Assert.Equal(file == null ? ChildProcess.Started : new DamagedInstallException(damaged).Message, output.Trim());
    }
}
