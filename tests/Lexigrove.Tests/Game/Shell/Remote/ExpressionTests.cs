/*
 * Checks the small language that says at which levels something is shown: what a text matches,
 * which texts are refused on construction, and how texts are chosen by language.
 */
using Lexigrove.Game.Shell.Remote.Expressions;

namespace Lexigrove.Tests.Game.Shell.Remote;

public class ExpressionTests
{
    /// <summary>
    /// Levels 0 to 12 are tried. A step counts from its lower bound, or from 1 without one: "*4"
    /// gives 1, 5, 9 and "*5&gt;=2" gives 2, 7, 12. Level 0 appears only under a negation.
    /// </summary>
    [Theory]
    [InlineData("*", "1 2 3 4 5 6 7 8 9 10 11 12")]
    [InlineData("*4", "1 5 9")]
    [InlineData("*5>=2", "2 7 12")]
    [InlineData("*<=3", "1 2 3")]
    [InlineData("[3, 7 ,12]", "3 7 12")]
    [InlineData("[2,4]>=3", "2 4")]
    [InlineData("!*2", "0 2 4 6 8 10 12")]
    [InlineData("*>=5&*<=9&![7]", "5 6 8 9")]
    [InlineData("[1,2]|*2>=10&*<=11", "1 2 10")]
    public void MatchesItsLevels(string text, string levels) =>
        Assert.Equal(levels, string.Join(' ', Enumerable.Range(0, 13).Where(new ExpressionValues(text).CanShow)));

    [Theory]
    [InlineData("*0")]
    [InlineData("*-2")]
    [InlineData("5")]
    [InlineData("[5] ")]
    [InlineData("[]")]
    [InlineData("*|")]
    [InlineData("*>=3>=4")]
    [InlineData("*>=5<=10")]
    [InlineData("*<=10>=5")]
    public void RefusesABadText(string text) => Assert.Throws<FormatException>(() => new ExpressionValues(text));

    /// <summary>
    /// An empty text (de) and a missing language (fr) both match nothing, and neither throws.
    /// </summary>
    [Fact]
    public void ALanguageWithoutAnExpressionMatchesNothing()
    {
        var languages = new ExpressionValuesLanguages(new Dictionary<string, string> { ["en"] = "*", ["de"] = "" });

        Assert.Equal(["en"], new[] { "en", "de", "fr" }.Where(language => languages.CanShow(1, language)));
    }
}
