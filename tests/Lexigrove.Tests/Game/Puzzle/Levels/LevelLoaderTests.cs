/*
 * Checks where LevelLoader takes a level from and what it does when a source is damaged. A level
 * comes from the cache of the one in play if that is sound, otherwise from the installed pack
 * files, which are restored from the shipped ones when they cannot be read. Load asks for a level
 * by pack and number, and Install zips texts in memory and passes them to ExtractLevels as a
 * download. Each test runs in its own HeadlessApp and damages or replaces files under its data
 * folder between loads.
 */
using System.IO.Compression;
using System.Text.Json;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Tests.Game.Puzzle.Levels;

public class LevelLoaderTests
{
    private const string Rat = """{"height":1,"width":3,"words":{"rat":[0,1,2]}}""";
    private const string Owl = """{"height":1,"width":3,"words":{"owl":[0,1,2]},"lvlid":"own"}""";

    /// <summary>
    /// The second argument turns the isCached flag into a word, so a test can read from Url whether
    /// a level came from the cache or from a pack.
    /// </summary>
    private readonly LevelLoader _loader = new(PacksInfo.Instance, (_, isCached) => isCached ? "cache" : "pack");

    /// <summary>
    /// The file holds two levels, yet number 3 is answered with the second one. Replacing "rat"
    /// writes the cache, so the load after the restart finds "tar" under the same Lvlid. RemoveFile
    /// drops that cache, and the pack's "rat" returns.
    /// </summary>
    [Fact]
    public void ALevelInPlayKeepsItsReplacedWordsUntilItIsFinished()
    {
        using var app = new HeadlessApp();
        Assert.True(Install(("levels/1.json", $"[{Owl}, /* second */ {Rat}]")));
        var level = Load(1, 3);
        Assert.Equal(("rat_0,1,2", 12, "pack"), (level.Content, level.RealId, level.Url));
        level.Board.OverrideWord([2, 1, 0], "tar");

        app.Restart();
        var resumed = Load(1, 3);
        Assert.Equal(("tar_2,1,0", level.Lvlid, "cache"), (resumed.Content, resumed.Lvlid, resumed.Url));

        resumed.Board.RemoveFile();
        Assert.Equal("rat_0,1,2", Load(1, 3).Content);
        Assert.Equal("own", Load(1, 0).Lvlid);
    }

    [Fact]
    public void AnEndlessLevelIsShownInItsOwnPackAndReadFromAnother()
    {
        using var app = new HeadlessApp();
        var source = Load(5, 2);
        // The level is shown as number 7 of pack 18 but read from pack 5, number 2. The Lvlid and
        // content therefore match the source, while the Id and PackId are the level's own.
        var level = _loader.LoadLevel("en", 2007, source.Id, 18, 7, 5, 2);
        Assert.Equal((2007, 18, source.Id, source.Lvlid, source.Content),
            (level.Id, level.PackId, level.PackNumber, level.Lvlid, level.Content));
    }

    /// <summary>
    /// Daily 1000 is past the stored levels and draws the one at 151, whose RealId is 152, one more
    /// than its index. Loaded again it keeps the same Lvlid, but its RealId is now 1001, from its
    /// own number. Battle 2000 draws the stored 576 in the same way.
    /// </summary>
    [Fact]
    public void DailyAndBattleNumbersPastTheStoredOnesAreAFixedDraw()
    {
        using var app = new HeadlessApp();
        var daily = _loader.LoadDailyLevel("en", 5, 1000);
        Assert.Equal((1000, 152), (daily.PackNumber, daily.RealId));
        Assert.Matches(@"^en[0-9A-Z]{5}\.152$", daily.Lvlid);
        Assert.Equal(_loader.LoadDailyLevel("en", 5, 151).Content, daily.Content);

        var resumed = _loader.LoadDailyLevel("en", 5, 1000);
        Assert.Equal((daily.Lvlid, 1001), (resumed.Lvlid, resumed.RealId));

        Assert.Equal(_loader.LoadPveLevel("en", 0, 576).Content, _loader.LoadPveLevel("en", 0, 2000).Content);
    }

    [Fact]
    public void LevelIdsHashTheInstalledFiles()
    {
        using var app = new HeadlessApp();
        app.WriteFile("Levels/en/0.json", "abc");
        app.WriteFile("Levels/en/readme.txt", "not a level file");
        var files = new LevelFiles("en", LevelType.Common);
        Assert.Equal("enLZFR3.1", files.GetLvlid(0));

        // The same LevelFiles object must give a new id after the install, so the hash may not be
        // kept from before. The ending ".1" is the level's index plus one.
        Install(("1.json", $"[{Rat}]"));
        Assert.NotEqual("enLZFR3.1", files.GetLvlid(0));
        // A negative hash must still give five characters from the digits and capitals that an id
        // allows.
        Assert.Equal("Z0000", HashUtils.ToString(-1, 5));
    }

    [Fact]
    public void TutorialLevelsAreReplacedOnlyIfTheTutorialCouldNotPointAtThem()
    {
        using var app = new HeadlessApp();
        Install(("0.json", """[{"height":3,"width":3,"words":{"cat":[2,1,0],"dog":[3,4,5],"owl":[6,7,8]}}]"""));
        // The installed board is replaced by the built-in tutorial at number 0, but number 3 of
        // the same pack still gets it.
        Assert.Equal(("enTUTOR.1", "sun_0,3,4; cow_6,7,8; ice_1,2,5"), (Load(0, 0).Lvlid, Load(0, 0).Content));
        Assert.StartsWith("cat", Load(0, 3).Content);
    }

    /// <summary>
    /// The last text is well-formed JSON whose word leaves a 1 x 1 grid, so the cache has to pass
    /// the board rules as well as parse.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"height":3,"wid""")]
    [InlineData("""{"height":3,"width":3,"words":null}""")]
    [InlineData("""{"height":1,"width":1,"words":{"rat":[0,1,2]}}""")]
    public void ADamagedCacheFileGivesWayToTheLevelFiles(string text)
    {
        using var app = new HeadlessApp();
        // Both levels are loaded first to learn their proper content. The caches are then
        // overwritten, the common one named after its pack and the daily one after its number.
        var (common, daily) = (Load(1, 2), _loader.LoadDailyLevel("en", 0, 7));
        app.WriteFile("Cache/en/last-level-1.json", text);
        app.WriteFile("Cache/en/last-level-daily-7.json", text);

        Assert.Equal(common.Content, Load(1, 2).Content);
        Assert.Equal(daily.Content, _loader.LoadDailyLevel("en", 0, 7).Content);
        Assert.True(app.HasLogged("damaged level cache"));
    }

    // The cache's folder, or one within it, leads to a folder of someone else's, which the game must leave alone.
    [Theory]
    [InlineData("Cache")]
    [InlineData("Cache/en")]
    public void ADamagedCacheFileBehindALinkIsLeftWhereItLies(string linked)
    {
        using var app = new HeadlessApp();
        var shipped = Load(1, 2).Content;
        // The load above created this folder, and a link cannot be made where a folder still
        // stands.
        Directory.Delete(App.DataPath("Cache"), recursive: true);
        var elsewhere = Directory.CreateTempSubdirectory("lexigrove-elsewhere-").FullName;
        // Places the damaged file where the link will make it appear: under "en" when "Cache" is
        // the link, or directly in the folder when "Cache/en" is.
        var outside = Path.Combine(elsewhere, Path.GetRelativePath(App.DataPath(linked), App.DataPath("Cache/en/last-level-1.json")));
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, """{"height":3,"wid""");
        Directory.CreateDirectory(Path.GetDirectoryName(App.DataPath(linked))!);
        File.CreateSymbolicLink(App.DataPath(linked), elsewhere);

        Assert.Equal(shipped, Load(1, 2).Content);
        Assert.True(app.HasLogged("damaged level cache"));
        Assert.True(app.HasLogged($"{App.DataPath(linked)} is a link where the game keeps a folder of its own"));

        // The damaged file beyond the link is neither changed nor deleted, and no file is added
        // beside it. In the game's folder the link has given way to a real one with a fresh cache
        // in it.
        Assert.Equal("""{"height":3,"wid""", File.ReadAllText(outside));
        Assert.Single(Directory.GetFiles(elsewhere, "*", SearchOption.AllDirectories));
        Assert.Null(new FileInfo(App.DataPath(linked)).LinkTarget);
        Assert.True(File.Exists(App.DataPath("Cache/en/last-level-1.json")));
        // This folder lies outside the app's data folder, so the test removes it itself.
        Directory.Delete(elsewhere, recursive: true);
    }

    /// <summary>
    /// Opening a pipe can wait forever for a writer, and a device or sparse file may offer far more
    /// data than a level has. The loader has to turn these away without reading them to the end.
    /// </summary>
    [Theory]
    [InlineData(WrongKind.NamedPipe)]
    [InlineData(WrongKind.DeviceLink)]
    [InlineData(WrongKind.SparseFile)]
    public void WhatIsNoFileInPlaceOfAPackOrTheCacheGivesWayToTheShippedLevel(WrongKind kind)
    {
        using var app = new HeadlessApp();
        var (other, shipped) = (Load(2, 0).Content, Load(1, 2).Content);
        WrongKinds.Put(kind, App.DataPath("Levels/en/2.json"));
        WrongKinds.Put(kind, App.DataPath("Cache/en/last-level-1.json"));

        Assert.Equal(shipped, Load(1, 2).Content);
        Assert.Equal(other, Load(2, 0).Content);
        Assert.True(app.HasLogged("damaged level cache") && app.HasLogged("Restoring the damaged level file"));
        var restored = new FileInfo(App.DataPath("Levels/en/2.json"));
        Assert.Null(restored.LinkTarget);
        // The restored pack is an ordinary file of at most 1 MiB, so neither the link nor the
        // sparse file survived.
        Assert.InRange(restored.Length, 1, 1 << 20);
    }

    [Fact]
    public void ADamagedPackIsRestoredAndItsDownloadedNeighboursStay()
    {
        using var app = new HeadlessApp();
        var shipped = Load(2, 0).Content;
        Install(("1.json", $"[{Rat}]"));
        // Pack 2 is cut short while pack 1 is a download. Restoring the one must not put the
        // shipped version back over the other.
        app.WriteFile("Levels/en/2.json", "[{");

        Assert.Equal("rat_0,1,2", Load(1, 0).Content);
        Assert.Equal(shipped, Load(2, 0).Content);
        Assert.Contains("words", File.ReadAllText(App.DataPath("Levels/en/2.json")));
        Assert.Equal("rat_0,1,2", Load(1, 0).Content);
    }

    [Fact]
    public void LevelsPlayEvenIfNothingCanBeWritten()
    {
        using var app = new HeadlessApp();
        // Plain files stand where the folders belong, so no folder can be created there. Levels
        // still load, and an install returns false instead of throwing.
        app.WriteFile("Levels", "a file where the folder should be");
        app.WriteFile("Cache", "likewise");

        Assert.NotEmpty(Load(1, 0).Content);
        Assert.False(Install(("1.json", $"[{Rat}]")));
    }

    /// <summary>
    /// The 2 x 3 board leaves its second row without words, and the last two have a line break and
    /// a dot among their letters. Each is paired with a sound file 1.json, which must not be
    /// installed either.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("<html>")]
    [InlineData("""[{"height":2,"width":3,"words":{"rat":[0,1,2]}}]""")]
    [InlineData("""[{"height":1,"width":3,"words":{"r\nt":[0,1,2]}}]""")]
    [InlineData("""[{"height":1,"width":3,"words":{"r.t":[0,1,2]}}]""")]
    public void OneUnsoundFileKeepsAWholeDownloadOut(string text)
    {
        using var app = new HeadlessApp();
        var before = Load(1, 0);
        // Without this the later loads would read the cached level and pass even if pack 1 had
        // been replaced.
        before.Board.RemoveFile();

        Assert.False(Install(("1.json", $"[{Rat}]"), ("2.json", text)));
        Assert.True(app.HasLogged("Rejected a level archive"));
        Assert.Equal((before.Content, before.Lvlid), (Load(1, 0).Content, Load(1, 0).Lvlid));
    }

    /// <summary>
    /// The board itself is sound, so the download is accepted and just its id is replaced. The log
    /// check keeps a megabyte-long id or one with line breaks from spilling into the log.
    /// </summary>
    [Theory]
    [InlineData(1 << 20, 'x')]
    [InlineData(12, '\n')]
    [InlineData(12, '/')]
    public void AnIdThatNoServerWouldMakeGivesWayToTheGamesOwn(int length, char filler)
    {
        using var app = new HeadlessApp();
        var id = "en" + new string(filler, length);
        Assert.True(Install(("1.json", $$"""[{"height":1,"width":3,"words":{"owl":[0,1,2]},"lvlid":{{JsonSerializer.Serialize(id)}}}]""")));

        Assert.Matches(@"^en[0-9A-Z]{5}\.[0-9]+$", Load(1, 0).Lvlid);
        Assert.True(app.HasLogged("unusable id"));
        Assert.All(app.LogLines, line => Assert.True(line.Text.Length < 300 && !line.Text.Contains('\n')));
    }

    // Stored without compression, the changed letters make another board that passes every check but the checksum.
    [Fact]
    public void AFileThatDoesNotMatchItsChecksumKeepsTheDownloadOut()
    {
        using var app = new HeadlessApp();
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var writer = new StreamWriter(zip.CreateEntry("1.json", CompressionLevel.NoCompression).Open());
            writer.Write($"[{Owl}]");
        }
        var archive = bytes.ToArray();
        // "low" is as long as "owl", so the sizes and offsets in the archive stay right and the
        // checksum alone gives the change away.
        var owl = archive.AsSpan().IndexOf("\"owl\""u8);
        "\"low\""u8.CopyTo(archive.AsSpan(owl));

        Assert.False(_loader.ExtractLevels(archive, "en", LevelType.Common));
        Assert.True(app.HasLogged("does not match its checksum"));
        Assert.DoesNotContain("low", Load(1, 0).Content);
    }

    [Fact]
    public void OnlyLevelFilesAreTakenFromADownloadAndOnlyIntoTheirFolder()
    {
        using var app = new HeadlessApp();
        Assert.False(_loader.ExtractLevels("not a zip"u8.ToArray(), "en", LevelType.Common));
        // None of these names counts as a level file, not even the one with a capital extension,
        // and an archive without any is refused.
        Assert.False(Install(("readme.txt", ""), ("12.JSON", $"[{Rat}]"), ("a12.json", $"[{Rat}]")));
        // 33 MiB of spaces compress to very little, so the size that matters here is the unpacked
        // one.
        Assert.False(Install(("1.json", $"[{Rat}]{new string(' ', 33 << 20)}")));

        // The folders in the entry's name are dropped, whichever slash they use, and "7.json"
        // lands in the folder of its language. Searching the whole data folder also shows that the
        // refused archives left no level file behind.
        Assert.True(Install((@"../..\7.json", $"[{Rat}]")));
        var written = Directory.GetFiles(app.DataFolder, "*.json", SearchOption.AllDirectories);
        Assert.Equal([App.DataPath("Levels", "en", "7.json")], written);
    }

    /// <summary>
    /// Passes the same pack and number twice, once as the place shown and once as the source, as
    /// for a level that is not endless.
    /// </summary>
    private Level Load(int pack, int number)
    {
        var id = PacksInfo.Instance.LevelInfoToScore(pack, number);
        return _loader.LoadLevel("en", id, id, pack, number, pack, number);
    }

    private bool Install(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive's directory is written when the ZipArchive is disposed, so the bytes are
        // taken after this block. ToArray still works on the stream that disposal has closed.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                // Disposed on each pass, because an archive being created allows one open entry at
                // a time.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return _loader.ExtractLevels(bytes.ToArray(), "en", LevelType.Common);
    }
}
