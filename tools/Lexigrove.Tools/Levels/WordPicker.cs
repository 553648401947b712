namespace Lexigrove.Tools.Levels;

/// <summary>Deals the nouns for one series of levels, favouring the familiar ones that have not been seen lately.</summary>
public sealed class WordPicker(IReadOnlyList<string> nouns, Random random)
{
    private const int RestLevels = 20, FewestChoices = 12, Contenders = 6, ForgottenAfter = 250;

    private readonly ILookup<int, (int Rank, string Word)> _byLength = nouns.Index().ToLookup(noun => noun.Item.Length);
    private readonly Dictionary<string, int> _lastLevel = [];

    public void MarkUsed(IEnumerable<string> words, int level)
    {
        foreach (var word in words)
            _lastLevel[word] = level;
    }

    /// <summary>Endless suggestions. Short words are scarce, so the vocabulary stretches when too few have rested.</summary>
    public IEnumerable<string> Suggest(int length, int level, int vocabulary)
    {
        var rested = _byLength[length]
            .Where(noun => Rest(noun.Word) > RestLevels)
            .TakeWhile((noun, count) => noun.Rank < vocabulary || count < FewestChoices)
            .Select(noun => noun.Word)
            .ToArray();
        while (rested.Length > 0)
            yield return Enumerable.Range(0, Contenders).Select(_ => Draw()).MaxBy(Rest)!;

        // Leans to the top of the list, so that even a late board has a few everyday words to start from.
        string Draw() => rested[Math.Min(random.Next(rested.Length), random.Next(rested.Length))];

        int Rest(string word) =>
            _lastLevel.TryGetValue(word, out var last) ? Math.Min(level - last, ForgottenAfter) : ForgottenAfter;
    }
}
