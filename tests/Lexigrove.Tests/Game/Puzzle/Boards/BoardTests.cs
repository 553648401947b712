/*
 * Checks how a board judges a drawn path, how it swaps a target for another word, how its shared
 * dictionary follows the language, and which records are refused as unplayable. The first tests
 * build a Board straight from a JSON record inside a HeadlessApp, which supplies the remote
 * settings and preferences that the verdict depends on. The last two need no app, since
 * BoardRules.FindFault takes just the parsed record and returns a description of the fault, or
 * null for a playable board.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Boards;

public class BoardTests
{
    // t o p
    // p o t
    // r a t
    private const string Record = """{"height":3,"width":3,"words":{"top":[0,1,2],"pot":[3,4,5],"rat":[6,7,8]},"lvlid":null}""";

    /// <summary>
    /// Traced on the grid above, 0-1-4-5 spells "toot" and 8-7-6 "tar", both bonuses. 2-1-0 spells
    /// "pot" on the cells of "top": a bonus while overriding is off, an invalid path once it is on.
    /// 6-8-7 jumps over a cell, yet it is reported as a missing word, because "rta" is no word at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2 }, WordTypes.Valid)]
    [InlineData(false, new[] { 0, 1, 4, 5 }, WordTypes.Bonus)]
    [InlineData(false, new[] { 8, 7, 6 }, WordTypes.Bonus)]
    [InlineData(false, new[] { 2, 1, 0 }, WordTypes.Bonus)]
    [InlineData(false, new[] { 0, 1, 4 }, WordTypes.AlreadyFound)]
    [InlineData(false, new[] { 6, 7, 8, 5 }, WordTypes.WordIsMissing)]
    [InlineData(true, new[] { 6, 8, 7 }, WordTypes.WordIsMissing)]
    [InlineData(false, new[] { 0, 1, 3 }, WordTypes.InvalidPath)]
    [InlineData(true, new[] { 2, 1, 0 }, WordTypes.InvalidPath)]
    public void JudgesPathsThatReplaceNoTarget(bool mayOverride, int[] path, WordTypes expected)
    {
        using var app = new HeadlessApp();
        app.SetRemote(ConfigKeys.CountFromCorrectLetters, mayOverride);
        // Makes "too", drawn as 0-1-4, a bonus found earlier, so that it comes back as
        // AlreadyFound.
        Prefs.Player.CurrentLevelExtraWords = ["too"];
        var board = new Board(BoardData.Parse(Record));
        var word = string.Concat(path.Select(cell => board.GetCharAt(cell)));

        Assert.Equal(expected, board.CheckFoundWordPath(path, word, out var isOverride));
        Assert.False(isOverride);
    }

    [Fact]
    public void AnotherWordOnATargetsCellsTakesItsPlaceAndIsSaved()
    {
        using var app = new HeadlessApp();
        app.SetRemote(ConfigKeys.CountFromCorrectLetters, true);
        // The keys are out of order and "other" is unknown. The text saved below has a fixed key
        // order, lacks "other", keeps Cyrillic letters unescaped and puts "tar" where "rat" stood.
        var record = BoardData.Parse("""{"lvlid":"x","words":{"rat":[0,1,2],"лён":[3,4,5]},"width":3,"height":2,"other":1}""");
        string? saved = null;
        var board = new Board(record, () => saved = record.ToString());

        // The check merely reports that an override is possible. The board still holds "rat" until
        // OverrideWord is called, and that call runs the save callback.
        Assert.Equal(WordTypes.Valid, board.CheckFoundWordPath([2, 1, 0], "tar", out var isOverride));
        Assert.True(isOverride);
        Assert.Contains("rat", board.WordAndPaths.Keys);

        board.OverrideWord([2, 1, 0], "tar");
        Assert.Equal("""{"height":2,"width":3,"words":{"tar":[2,1,0],"лён":[3,4,5]},"lvlid":"x"}""", saved);
    }

    [Fact]
    public void TheDictionaryFollowsTheLanguageAndAFailedLoadIsNotTakenForDone()
    {
        using var app = new HeadlessApp();
        app.Await(Board.PreLoad("en"));
        Assert.True(Board.AllWords.Contains("squirrel"));

        Assert.ThrowsAny<IOException>(() => Board.SetWords("xx"));
        // The second call must fail like the first. If the failed load had been remembered as the
        // current language, this call would return quietly with the wrong words in place.
        Assert.ThrowsAny<IOException>(() => Board.SetWords("xx"));

        LanguageSettings.Instance.Language = "ru";
        // Building a board is enough to bring in the dictionary of the language now set, replacing
        // the static AllWords.
        _ = new Board(BoardData.Parse(Record));
        Assert.True(Board.AllWords.Contains("белка"));
        Assert.False(Board.AllWords.Contains("squirrel"));
    }

    /// <summary>
    /// The product of 65536 and 65536 is 2^32, which wraps to 0 in a 32-bit int, so a plain cell
    /// count would miss it. In the 2 x 2 grids, the step from cell 1 to cell 2 is diagonal and
    /// breaks the chain, and 0-1-3 leaves cell 2 without a word.
    /// </summary>
    [Theory]
    [InlineData(0, 3, """{"abc":[0,1,2]}""", "0 x 3")]
    [InlineData(65536, 65536, "{}", "65536 x")]
    [InlineData(1, 3, """{"abc":[0,1]}""", "one cell for each letter")]
    [InlineData(1, 3, """{"abc":null}""", "one cell for each letter")]
    [InlineData(1, 3, """{"abc":[1,2,3]}""", "leaves the grid")]
    [InlineData(1, 3, """{"abc":[-1,0,1]}""", "leaves the grid")]
    [InlineData(1, 3, """{"ab":[0,1],"cd":[1,2]}""", "crosses")]
    [InlineData(2, 2, """{"abcd":[0,1,2,3]}""", "not a chain")]
    [InlineData(2, 2, """{"abc":[0,1,3]}""", "no word")]
    public void FindsWhatMakesARecordUnplayable(int height, int width, string words, string fault) =>
        Assert.Contains(fault, BoardRules.FindFault(
            BoardData.Parse($$"""{"height":{{height}},"width":{{width}},"words":{{words}}}""")));

    // The largest boards are playable: the most rows, the most columns and the most words, each at its bound.
    [Theory]
    [InlineData(BoardRules.MaxSide, 1, null)]
    [InlineData(BoardRules.MaxSide + 1, 1, "a board of 17 x 1 cells")]
    [InlineData(1, BoardRules.MaxSide, null)]
    [InlineData(1, BoardRules.MaxSide + 2, "a board of 1 x 18 cells")]
    [InlineData(BoardRules.MaxWordCount * 2 / BoardRules.MaxSide, BoardRules.MaxSide, null)]
    [InlineData(13, 10, "a board of 65 words")]
    public void TheLargestBoardsArePlayableAndNoLarger(int height, int width, string? fault)
    {
        // One word down a single column, or else a word of two letters on each pair of cells along the rows.
        var words = width == 1
            ? $$"""{"{{new string('a', height)}}":[{{string.Join(',', Enumerable.Range(0, height))}}]}"""
            : $"{{{string.Join(',', Enumerable.Range(0, height * width / 2).Select(Pair))}}}";
        // At 13 x 10 both sides are within bounds, but 130 cells make 65 words of two letters, so
        // the word count is what gets refused.
        var found = BoardRules.FindFault(BoardData.Parse($$"""{"height":{{height}},"width":{{width}},"words":{{words}}}"""));

        Assert.Equal(fault, found);

        // Word 27 becomes "bb" on cells 54 and 55. The two cells share a row only because the
        // widths used here are even.
        static string Pair(int word) => $"\"{(char)('a' + word / 26)}{(char)('a' + word % 26)}\":[{2 * word},{2 * word + 1}]";
    }
}
