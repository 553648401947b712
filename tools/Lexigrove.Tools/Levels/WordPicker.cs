namespace Lexigrove.Tools.Levels;

/// <summary>Deals the nouns for one series of levels, so that a word comes back as late as it can.</summary>
public sealed class WordPicker(IReadOnlyList<string> nouns, Random random)
{
    private const int RestLevels = 20, FewestChoices = 12, Contenders = 5, LongAgo = -10_000;

    private readonly ILookup<int, (int Rank, string Word)> _byLength = nouns.Index().ToLookup(noun => noun.Item.Length);
    private readonly Dictionary<string, int> _lastLevel = [];

    public void MarkUsed(IEnumerable<string> words, int level)
    {
        foreach (var word in words)
            _lastLevel[word] = level;
    }

    /// <summary>An endless run of suggestions. Short words are scarce, so the vocabulary stretches when too few have rested.</summary>
    public IEnumerable<string> Suggest(int length, int level, int vocabulary)
    {
        var rested = _byLength[length]
            .Where(noun => level - LastLevel(noun.Word) > RestLevels)
            .TakeWhile((noun, count) => noun.Rank < vocabulary || count < FewestChoices)
            .Select(noun => noun.Word)
            .ToArray();
        while (rested.Length > 0)
            yield return random.GetItems(rested, Contenders).MinBy(LastLevel)!;
    }

    private int LastLevel(string word) => _lastLevel.GetValueOrDefault(word, LongAgo);
}
