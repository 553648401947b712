/*
 * Checks the list of word chips from three sides: which letters a chip gives away, how chips of
 * given widths are split into lines, and how the list behaves in a running game. The mask and
 * layout tests call ShowTypeValue and WordsLayoutVariant directly with plain words and numbers.
 * The others open a level through GameDriver and read the chips from the scene's WordsListView.
 * After a hint they call Settle before they read the chips again.
 */
using System.Text.RegularExpressions;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Scene.WordsList;
using Lexigrove.Game.Shell.Remote.Values;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Scene.WordsList;

public sealed class WordsListTests
{
    private static readonly Vector2 Room = new(1000, 150);

    [Theory]
    [InlineData(WordsShowType.FullWord, "cat", "CAT")]
    [InlineData(WordsShowType.EmptyWord, "cat", "___")]
    [InlineData(WordsShowType.OnlyFirst, "cat", "C__")]
    [InlineData(WordsShowType.OnlyLast, "cat", "__T")]
    [InlineData(WordsShowType.EdgeLetters, "cat", "C_T")]
    [InlineData(WordsShowType.RandomLetters, "at", "__")]
    public void A_show_type_gives_its_letters_away(WordsShowType type, string word, string shown) =>
        Assert.Equal(shown, Masked(type, word));

    /// <summary>
    /// The word is nothing but "a", so it does not matter which places the random choice picks.
    /// Letters given away come out as a capital "A", and counting those gives their number.
    /// </summary>
    [Theory]
    [InlineData(5, 1), InlineData(6, 2), InlineData(13, 3), InlineData(18, 5)]
    public void Longer_words_give_more_random_letters_away(int length, int count) =>
        Assert.Equal(count, Masked(WordsShowType.RandomLetters, new string('a', length)).Count('A'));

    /// <summary>
    /// Cut after the third chip, the lines hold 30 and 40; a cut after the second would give 20 and
    /// 50.
    /// </summary>
    [Fact]
    public void Lines_are_balanced() => Assert.Equal([0..3, 3..4], new WordsLayoutVariant([10, 10, 10, 40], 2, Room).Lines);

    [Theory]
    [InlineData(3, 1), InlineData(8, 2), InlineData(18, 3)]
    public void The_best_variant_keeps_every_chip_within_the_room(int chips, int lines)
    {
        var variant = WordsLayoutVariant.Best([.. Enumerable.Repeat(200f, chips)], Room)!;
        // PositionsWords gives the middles of chips, measured from the middle of the room, so half
        // a scaled chip is added to reach the outer edge.
        var half = new Vector2(200, WordsLayoutVariant.ItemHeight) * variant.Scale / 2;

        // The gaps between lines keep their size, and the height limit scales them too, so they may overhang a little.
        var overhang = new Vector2(0.1f, WordsLayoutVariant.LineSpacing * (lines - 1) * (1 - variant.Scale) / 2 + 0.1f);
        Assert.Equal(lines, variant.Lines.Count());
        Assert.All(variant.PositionsWords(),
            middle => Assert.True(Vector2.Abs(middle) + half is { X: var x, Y: var y } && x <= Room.X / 2 + overhang.X
                && y <= Room.Y / 2 + overhang.Y));
    }

    /// <summary>
    /// The room is 1000 high, so the width sets the scale. 290 / 0.95 is about 305 and 290 / 0.993
    /// about 292, both above the 280 of the widest chip, which has no gap inside its own line.
    /// </summary>
    [Theory]
    [InlineData(2, 0.95f), InlineData(3, 0.993f)]
    public void Spacing_is_added_to_the_widest_line_so_far(int lines, float scale) =>
        Assert.Equal(scale, new WordsLayoutVariant([280, 100, 100, 60], lines, new(290, 1000)).Scale, 3);

    [Fact]
    public void On_a_tie_the_fewest_lines_win() =>
        Assert.Single(WordsLayoutVariant.Best([100, 100], Room)!.Lines);

    [Fact]
    public void No_variant_is_usable_without_words_or_room()
    {
        // Best answers null for an empty list and for a room without height, so a caller has to
        // expect it.
        Assert.Null(WordsLayoutVariant.Best([], Room));
        Assert.Null(WordsLayoutVariant.Best([100, 100], Room with { Y = 0 }));
    }

    [Fact]
    public void The_list_follows_hints_and_finds_across_a_restart()
    {
        using var game = GameDriver.AtLevel(24);
        var lengths = game.Scene.WordsListView.Chips.Select(chip => chip.Word.Value.Length).ToList();
        Assert.Equal(game.Board.Words.Select(word => word.Value.Length).Order(), lengths);
        Assert.Empty(Readable());

        // The tuple is built left to right: one word is found by drawing it, then the board's last
        // word is picked for a hint that opens its first letter.
        var (found, hinted) = (game.DrawNextWord(), game.Board.Words[^1]);
        // The hint is saved with the board because it must still show after the restart below.
        game.Board.HintsManager.HintLock(hinted, HintType.Rocket, saveBoard: true);
        game.Settle();
        string[] expected = [.. new[] { found.Value, hinted.Value[..1] }.Order()];
        Assert.Equal(expected, Readable());

        game.Restart();
        game.OpenLevel();
        Assert.Equal(expected, Readable());

        // Reads game.Scene anew on each call, so after the restart it sees the new scene's chips.
        // Sorting keeps the order of the chips out of the comparison.
        IEnumerable<string> Readable() =>
            game.Scene.WordsListView.Chips.Select(chip => chip.Letters.ToLowerInvariant())
                .Where(letters => letters != "").Order();
    }

    [Fact]
    public void A_chip_is_as_wide_as_its_word_or_its_mask_and_a_wider_half_revealed_word_fits_within_its_border()
    {
        const float insets = 2 * (16 + 4);
        using var game = GameDriver.AtLevel(1500, g => g.SetRemote(ConfigKeys.WordsList, """{ "show_type": "empty_word" }"""));
        var chips = game.Scene.WordsListView.Chips.ToList();
        Assert.All(chips, chip => Assert.Equal(
            Math.Max(Label.Measure(chip.Word.Value.ToUpperInvariant(), 50, Font.Bold), LabelOf(chip).PreferredWidth) + insets,
            chip.Width, 2));

        // An opened letter can be wider than its mask was. The chip keeps its width, so the text
        // must still leave the 40 units of insets, less 0.01 for rounding.
        foreach (var word in game.Board.Words)
            game.Board.HintsManager.HintLock(word, HintType.Rocket, saveBoard: false);
        game.Settle();

        Assert.All(chips, chip => Assert.True(chip.Width - LabelOf(chip).TextBounds.Size.X >= insets - 0.01f, chip.Word.Value));

        static Label LabelOf(WordView chip) => chip.Subtree().OfType<Label>().Single();
    }

    [Fact]
    public void The_list_shows_only_on_the_levels_chosen_for_the_language()
    {
        // The setting's 21 is the level that AtLevel(20) opens, so the two count from different
        // starts.
        using var game = GameDriver.AtLevel(
            20, g => g.SetRemote(ConfigKeys.WordsList, """{ "list_settings": { "en": "[21]" } }"""));
        game.Settle();
        Assert.NotEmpty(game.Shown<WordView>());

        game.PlayLevels();
        Assert.Empty(game.Shown<WordView>());
    }

    [Fact]
    public void The_chips_fill_the_room_that_their_own_board_leaves()
    {
        using var game = GameDriver.AtLevel(1115);
        var list = game.Scene.WordsListView;

        // Worked out again from the chips' real widths and the list's real size, so a layout made
        // for another room would not match.
        var best = WordsLayoutVariant.Best([.. list.Chips.Select(chip => chip.Width)], list.Rect.Size)!;

        Assert.Equal(best.PositionsWords(), list.Chips.Select(chip => chip.Position));
    }

    /// <summary>
    /// Hidden letters come out of Mask as size tags, and the lazy match ends at the nearest closing
    /// tag, so three hidden letters give "___" and not one "_". The fixed seed makes the random
    /// type repeatable.
    /// </summary>
    private static string Masked(WordsShowType type, string word) =>
        Regex.Replace(
            new ShowTypeValue(word.Length, type, new Random(1)).Mask(word, _ => false), "<size.*?</size>", "_");
}
