using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.WordsList;

/// <summary>Which letters of a listed word show before it is found.</summary>
public sealed class ShowTypeValue
{
    private const string Dot = "icon/circle-fill", Placeholder = $"<size=56%><sprite={Dot} color=#FFFFFF66></size>";

    private readonly HashSet<int> _visible;
    private readonly bool _hasEmptySymbol;

    public ShowTypeValue(int length, WordsShowType type, Random random)
    {
        _hasEmptySymbol = type != WordsShowType.FullWord;
        _visible = type switch
        {
            WordsShowType.FullWord => [.. Enumerable.Range(0, length)],
            WordsShowType.OnlyFirst => [0],
            WordsShowType.OnlyLast => [length - 1],
            WordsShowType.EdgeLetters => [0, length - 1],
            WordsShowType.RandomLetters => DrawPositions(length, random),
            _ => [],
        };
    }

    /// <summary>A placeholder for every letter, or nothing where no letter is ever masked.</summary>
    public string FullEmptyValue(int length) => _hasEmptySymbol ? string.Concat(Enumerable.Repeat(Placeholder, length)) : "";

    /// <summary>The word in capitals, with a placeholder for each letter that is neither given away nor revealed.</summary>
    public string Mask(string word, Func<int, bool> isRevealed) => string.Concat(
        word.Select((letter, i) => _visible.Contains(i) || isRevealed(i) ? letter.ToString().ToCapitals() : Placeholder));

    private static HashSet<int> DrawPositions(int length, Random random)
    {
        var count = length switch { >= 18 => 5, >= 14 => 4, >= 10 => 3, >= 6 => 2, >= 3 => 1, _ => 0 };
        HashSet<int> positions = [];
        while (positions.Count < count)
            positions.Add(random.Next(length));
        return positions;
    }
}
