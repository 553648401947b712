/*
 * Checks the shipped level archives in each language, and the checker that judges them. The
 * archives are unpacked by Shipped, passed through LevelChecker and compared with what
 * LevelGenerator makes from the same word lists. The other tests feed the checker small boards
 * made by hand, each with a known fault, so that an empty list of faults for the real archives
 * means something.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Dictionary;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Levels;

namespace Lexigrove.Tests.Tools;

public class ShippedLevelsTests
{
    public static TheoryData<string> Languages => [.. Locales.LocaleNames];

    [Theory, MemberData(nameof(Languages))]
    public void EveryBoardPassesTheChecker(string lang)
    {
        var (sources, dictionary) = (WordSources.Read(lang), WordList.Load(lang, InstalledContent.Unchecked));
        Assert.Empty(new LevelChecker(sources, dictionary).CheckAll(type => Shipped(lang, type)));
        // The checker looks at boards; this also keeps blocked words out of the dictionary when no
        // board contains them.
        Assert.DoesNotContain(sources.Blocked, word => dictionary.Contains(word));
    }

    [Theory, MemberData(nameof(Languages))]
    public void TheArchivesAreWhatTheListsGiveAndGrowFromThreeToEight(string lang)
    {
        // The first boards are enough to show that someone changed a list and did not run the tool.
        var shipped = Shipped(lang, LevelType.Common);
        var generated = new LevelGenerator(WordSources.Read(lang)).Generate(LevelType.Common);
        Assert.Equal(shipped.Take(200).Select(board => $"{board}"), generated.Take(200).Select(board => $"{board}"));

        Assert.All(shipped[..5], board => Assert.Equal((3, 3), (board.Height, board.Width)));
        Assert.Contains(shipped[4].Words.Keys, word => word.Length > 3);
        Assert.Equal((8, 8), (shipped[^1].Height, shipped[^1].Width));

        // Easier boards come now and then, but every pack is larger on the whole than the one before.
        var packs = PacksInfo.Instance;
        // LevelInfoToScore(pack, 0) gives the place of a pack's first board in the one long list,
        // and FileSizes the number of boards in the pack. Each entry is then the average number of
        // cells on a board of that pack.
        double[] cells = [.. ArchiveLayout.FileSizes(LevelType.Common).Select((count, pack) =>
            shipped.GetRange(packs.LevelInfoToScore(pack, 0), count).Average(board => board.Height * board.Width))];
        // Pairs each pack with the next; equal averages fail too.
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.True(pair.First < pair.Second, $"{pair}"));
    }

    /// <summary>
    /// Each board holds three words, one to a row. In "owl tea hat" the word "tea" can end on the a
    /// to the right of its e or on the one below, hence 2 ways. In "cat owl tea" the first column
    /// reads "cot". The rows with "cat dog owl" are sound in themselves and fail through
    /// repetition, the missing tutorial or the size.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Common, "owl tea hat", "\"tea\" can be traced in 2 ways")]
    [InlineData(LevelType.Common, "cat owl tea", "blocked word \"cot\"")]
    [InlineData(LevelType.Common, "cat dog run", "\"run\" is not a noun")]
    [InlineData(LevelType.Common, "cat dog emu", "\"emu\" is not in the dictionary")]
    [InlineData(LevelType.Common, "cat dog owl", "comes again")]
    [InlineData(LevelType.Common, "cat dog owl", "same as an earlier")]
    [InlineData(LevelType.Common, "cat dog owl", "not the tutorial")]
    [InlineData(LevelType.Daily, "cat dog owl", "outside 5 to 7")]
    [InlineData(LevelType.Pve, "cat dog owl", "for a battle")]
    public void TheCheckerCatches(LevelType type, string rows, string fault)
    {
        var board = new BoardData { Height = 3, Width = 3 };
        // Row 0 takes cells 0 to 2, row 1 cells 3 to 5 and row 2 cells 6 to 8.
        foreach (var (row, word) in rows.Split(' ').Index())
            board.Words[word] = [.. Enumerable.Range(3 * row, 3)];
        // "emu" is a noun missing from the dictionary below, and "run" is in the dictionary but no
        // noun, so each trips just one of the two rules.
        var sources = new WordSources("en", Nouns: ["cat", "dog", "emu", "owl", "hat", "tea"], Blocked: ["cot"]);
        var checker = new LevelChecker(sources, WordList.Parse("""["cat", "dog", "hat", "owl", "run", "tea"]"""u8));

        // The board is passed three times so that the faults of repetition can show. Other faults
        // may come along; only the expected one is looked for.
        Assert.Contains(checker.Check(type, [.. Enumerable.Repeat(board, 3)]), found => found.Contains(fault));
    }

    [Fact]
    public void TheCheckerCatchesTheSameWordsInAnotherLayout()
    {
        // Both boards hold the same three words, but in other rows, so they are equal as sets of
        // words and different as layouts.
        var boards = new[] { "cat dog owl", "dog owl cat" }.Select(rows =>
        {
            var board = new BoardData { Height = 3, Width = 3 };
            foreach (var (row, word) in rows.Split(' ').Index())
                board.Words[word] = [.. Enumerable.Range(3 * row, 3)];
            return board;
        });
        var sources = new WordSources("en", Nouns: ["cat", "dog", "owl"], Blocked: []);
        var checker = new LevelChecker(sources, WordList.Parse("""["cat", "dog", "owl"]"""u8));

        var faults = checker.Check(LevelType.Daily, [.. boards]).ToList();
        // Boards are counted from 0, so the fault falls on the second one.
        Assert.Contains("en Daily 1: the same words as an earlier board", faults);
        Assert.DoesNotContain(faults, fault => fault.Contains("same as an earlier board"));
    }

    private static List<BoardData> Shipped(string lang, LevelType type) =>
        ArchiveLayout.Unpack(type, File.ReadAllBytes(App.ContentPath(LevelArchive.ContentName(lang, type))));
}
