namespace Lexigrove.Game.Puzzle.Dictionary;

/// <summary>
/// An immutable dictionary: a trie over the first four letters, and below it a search in the sorted words that share them.
/// A quarter of a million words take three flat arrays, and a lookup allocates nothing.
/// </summary>
public sealed class BorHibrid
{
    private const int Depth = 4;

    private readonly char[] _letters;
    private readonly int[] _starts;
    private readonly Node[] _nodes;

    /// <param name="letters">All words end to end, in ordinal order.</param>
    /// <param name="starts">Where each word starts, and then where the last one ends.</param>
    internal BorHibrid(char[] letters, int[] starts)
    {
        (_letters, _starts) = (letters, starts);

        // Built breadth first, so the children of a node lie side by side.
        List<Node> nodes = [new(default, 0, starts.Length - 1)];
        for (int depth = 0, parent = 0; depth < Depth; depth++)
        {
            for (var levelEnd = nodes.Count; parent < levelEnd; parent++)
            {
                var firstChild = nodes.Count;
                AddChildren(nodes, nodes[parent], depth);
                nodes[parent] = nodes[parent] with { FirstChild = firstChild, EndChild = nodes.Count };
            }
        }
        _nodes = [.. nodes];
    }

    public bool Contains(ReadOnlySpan<char> text) => FindFirst(text) is >= 0 and var index && WordAt(index).Length == text.Length;

    /// <summary>Whether some word starts with the text, or is the text.</summary>
    public bool ContainsPrefix(ReadOnlySpan<char> text) => text.IsEmpty || FindFirst(text) >= 0;

    private ReadOnlySpan<char> WordAt(int index) => _letters.AsSpan(_starts[index].._starts[index + 1]);

    private void AddChildren(List<Node> nodes, Node parent, int depth)
    {
        for (var first = parent.FirstWord; first < parent.EndWord;)
        {
            var end = first + 1;
            if (_starts[first] + depth < _starts[end])
            {
                var letter = _letters[_starts[first] + depth];
                while (end < parent.EndWord && _letters[_starts[end] + depth] == letter)
                    end++;
                nodes.Add(new Node(letter, first, end));
            }
            first = end;
        }
    }

    /// <summary>The first word that starts with the text, which is the text itself if that is a word; or -1.</summary>
    private int FindFirst(ReadOnlySpan<char> text)
    {
        var node = _nodes[0];
        foreach (var letter in text[..Math.Min(text.Length, Depth)])
        {
            var child = node.FirstChild;
            while (child < node.EndChild && _nodes[child].Letter != letter)
                child++;
            if (child == node.EndChild)
                return -1;
            node = _nodes[child];
        }

        var (low, high) = (node.FirstWord, node.EndWord);
        while (text.Length > Depth && low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = WordAt(middle).SequenceCompareTo(text) < 0 ? (middle + 1, high) : (low, middle);
        }
        return low < node.EndWord && WordAt(low).StartsWith(text) ? low : -1;
    }

    /// <summary>A prefix: its last letter, the range of the words that start with it, and the range of its children.</summary>
    private readonly record struct Node(char Letter, int FirstWord, int EndWord, int FirstChild = 0, int EndChild = 0);
}
