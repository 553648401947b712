/*
 * Checks how boards are chosen once the regular packs are used up, and how the search through the
 * shipped boards ends. CheckInfinity returns the saved draw until RefreshRandomLevel releases it,
 * and both the draw and the list of recent boards are kept in Prefs for each language.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelContent;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Scene.LevelContent;

public class InfinityLevelsTests
{
    /// <summary>
    /// The key ends in the language's code, here "en".
    /// </summary>
    private const string ListKey = "_InfinityLastGenerateLevelsKeyen";

    [Fact]
    public void NoneOfTheLastHundredBoardsIsDrawnAgain()
    {
        using var app = new HeadlessApp();
        var draws = new List<int>();
        for (var i = 0; i < 500; i++)
        {
            // A new object for each draw means that the last hundred can be known from Prefs
            // alone.
            var levels = new InfinityLevels(PacksInfo.Instance, Prefs.Provider);
            var (pack, level) = levels.CheckInfinity(18, i);
            var score = PacksInfo.Instance.LevelInfoToScore(pack, level);
            Assert.InRange(pack, 5, 17);
            Assert.DoesNotContain(score, draws.TakeLast(100));
            draws.Add(score);
            levels.RefreshRandomLevel();
        }
        Assert.Equal(string.Join(';', draws.TakeLast(100)), Prefs.Provider.GetString(ListKey));
    }

    [Fact]
    public void EachLanguageKeepsItsOwnDraw()
    {
        using var app = new HeadlessApp();
        var levels = new InfinityLevels(PacksInfo.Instance, Prefs.Provider);
        var english = levels.CheckInfinity(18, 0);
        LanguageSettings.Instance.Language = "de";
        Assert.NotEqual(english, levels.CheckInfinity(18, 0));
        // Releases the German draw. The English one must survive this, which shows that the two
        // don't share a flag.
        levels.RefreshRandomLevel();
        LanguageSettings.Instance.Language = "en";
        Assert.Equal(english, levels.CheckInfinity(18, 0));
    }

    [Fact]
    public void AnUnreadableListOrAnImpossibleDrawCountsAsNothingSaved()
    {
        using var app = new HeadlessApp();
        // The list has an empty entry and one that is no number, and the saved draw, not yet
        // released, names pack 40 although draws come from packs 5 to 17. Both are discarded, so
        // the list ends up with the new board alone.
        Prefs.Provider.SetString(ListKey, "412;;x");
        Prefs.Provider.SetBool("is_refreshen", false);
        Prefs.Provider.SetInt("current_random_packen", 40);

        var (pack, level) = new InfinityLevels(PacksInfo.Instance, Prefs.Provider).CheckInfinity(18, 0);

        Assert.Equal($"{PacksInfo.Instance.LevelInfoToScore(pack, level)}", Prefs.Provider.GetString(ListKey));
        Assert.True(app.HasLogged(ListKey));
    }

    [Fact]
    public void TheSearchForABoardEndsBeforeTheEndlessPack()
    {
        using var app = new HeadlessApp();
        var loader = new LevelLoaderController(PacksInfo.Instance);
        Assert.Equal(3, loader.FirstLevel(board => board.Words.ContainsKey("pig") && board.Words.ContainsKey("hen")));
        // A condition that nothing meets forces the search through to its end, where it must give
        // -1 and not run on into endless boards.
        Assert.Equal(-1, loader.FirstLevel(_ => false));
    }
}
