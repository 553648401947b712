/*
 * Checks which cell paths BotWordFinder offers as right, bonus and wrong words on a board of a
 * single row. The finder must search the board once before it is asked for paths. It gets its
 * locks through a predicate over a set that the test fills later, so a lock also counts after the
 * search.
 */
using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Puzzle.Boards;
using static Lexigrove.Game.Shell.Remote.Values.BotsSettingsParamValue;

namespace Lexigrove.Tests.Game.Modes.Battles;

public sealed class BotWordFinderTests
{
    [Fact]
    public void PicksFreePathsOfEachKind()
    {
        using var app = new HeadlessApp();
        // One word after another along a single row; the first and the last are out of the opponent's range.
        var record = new BoardData { Height = 1 };
        foreach (var word in (string[])["quiz", "planet", "fjord", "mountain", "jukebox", "chocolate"])
        {
            // Width is still the sum of the earlier lengths here, so it is the word's first cell:
            // "quiz" takes 0 to 3, "planet" 4 to 9.
            record.Words[word] = [.. Enumerable.Range(record.Width, word.Length)];
            record.Width += word.Length;
        }
        var board = new Board(record);
        HashSet<int> locked = [];
        var finder = new BotWordFinder(board, locked.Contains, 5, 7);
        app.Await(finder.FindAllBonusAndRightWords());

        Assert.Equal(["fjord", "mountain", "jukebox"],
            Enum.GetValues<SelectLength>().Select(length => Read(finder.FindRight(length))));
        Assert.Contains("plane", Many(finder.FindBonus));
        Assert.Contains("mounta", Many(finder.FindWrong));
        // A wrong path must spell neither a word of the board nor a bonus word such as "plane".
        Assert.Empty(Many(finder.FindWrong).Intersect(["quiz", "plane", "planet", "mountain"]));

        // Cells 4 to 29 run from "planet" to "jukebox", so only the two words out of range stay
        // free.
        locked.UnionWith(Enumerable.Range(4, 26));
        Assert.Equal((null, null, null), (finder.FindRight(SelectLength.Long), finder.FindBonus(), finder.FindWrong()));

        string Read(int[]? cells) => string.Concat(cells!.Select(cell => board.GetCharAt(cell)));
        // Picks may differ from call to call, so a hundred are gathered.
        List<string> Many(Func<int[]?> pick) => [.. Enumerable.Range(0, 100).Select(_ => Read(pick()))];
    }
}
