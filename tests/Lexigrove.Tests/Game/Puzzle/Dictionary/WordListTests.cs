/*
 * Compares WordList with a plain list on random words, for whole words and for prefixes, and
 * checks that malformed JSON is refused with a JsonException.
 */
using System.Text;
using System.Text.Json;
using Lexigrove.Game.Puzzle.Dictionary;

namespace Lexigrove.Tests.Game.Puzzle.Dictionary;

public class WordListTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(300, true)]
    [InlineData(300, false)]
    public void AnswersAsAPlainListDoes(int count, bool isSorted)
    {
        // Few letters, so that words share long beginnings on both sides of the trie's depth, and some come twice.
        var random = new Random(1);
        // Gives one to eight letters, since the upper bound of Next is exclusive. The fixed seed
        // repeats the same words in each run.
        string Text() => new(random.GetItems<char>("abё", random.Next(1, 9)));
        var words = Enumerable.Range(0, count).Select(_ => Text()).ToList();
        if (isSorted)
            words.Sort(StringComparer.Ordinal);
        var dictionary = WordList.Parse(JsonSerializer.SerializeToUtf8Bytes(words));

        // Besides the stored words, 2000 random texts probe for near misses, and "A" checks that
        // case matters.
        foreach (var text in words.Concat(Enumerable.Range(0, 2000).Select(_ => Text())).Append("A"))
        {
            Assert.Equal(words.Contains(text), dictionary.Contains(text));
            Assert.Equal(words.Any(word => word.StartsWith(text, StringComparison.Ordinal)), dictionary.ContainsPrefix(text));
        }
        // The empty prefix matches even when the list has no words, yet the empty text is not a
        // word.
        Assert.True(dictionary.ContainsPrefix(""));
        Assert.False(dictionary.Contains(""));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""["cat", 1]""")]
    [InlineData("""["cat", "do""")]
    public void RejectsWhatIsNotAnArrayOfStrings(string json) =>
        Assert.ThrowsAny<JsonException>(() => WordList.Parse(Encoding.UTF8.GetBytes(json)));
}
