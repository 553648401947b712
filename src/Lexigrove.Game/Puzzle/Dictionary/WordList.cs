using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Lexigrove.Game.Puzzle.Dictionary;

/// <summary>Reads the shipped word lists, each a JSON array of strings, packed by the build.</summary>
public static class WordList
{
    // A dictionary never changes, so apps in one process can share it; held weakly, a language left behind is freed.
    private static readonly Dictionary<string, WeakReference<BorHibrid>> Loaded = [];

    // The largest packs to under a megabyte.
    private const int LargestPacked = 16 << 20;

    public static string ContentName(string lang) => Path.Combine("Levels", lang, $"bonus_{lang}.json");

    /// <summary>Safe on any thread.</summary>
    public static BorHibrid Load(string lang, InstalledContent install)
    {
        lock (Loaded)
        {
            if (Loaded.TryGetValue(lang, out var reference) && reference.TryGetTarget(out var shared))
                return shared;
            var dictionary = InstalledContent.Read(App.ContentPath(ContentName(lang) + ".gz"), path => Parse(Unpack(path, install)));
            Loaded[lang] = new WeakReference<BorHibrid>(dictionary);
            return dictionary;
        }
    }

    private static byte[] Unpack(string path, InstalledContent install)
    {
        using var words = new MemoryStream();
        using (var packed = new GZipStream(new MemoryStream(install.ReadFile(path, LargestPacked)), CompressionMode.Decompress))
            packed.CopyTo(words);
        return words.ToArray();
    }

    /// <summary>Copies the letters straight out of the text: a string for each word would triple the memory needed.</summary>
    /// <exception cref="JsonException">The text is not an array of strings.</exception>
    public static BorHibrid Parse(ReadOnlySpan<byte> json)
    {
        var quotes = json.Count((byte)'"');
        var letters = new char[Encoding.UTF8.GetCharCount(json) - quotes];
        var starts = new int[quotes / 2 + 1];
        var (count, isSorted) = (0, true);

        var reader = new Utf8JsonReader(json);
        var isArray = reader.Read() && reader.TokenType == JsonTokenType.StartArray;
        for (; isArray && reader.Read() && reader.TokenType == JsonTokenType.String; count++)
        {
            starts[count + 1] = starts[count] + reader.CopyString(letters.AsSpan(starts[count]));
            isSorted &= count == 0 || WordAt(count - 1).SequenceCompareTo(WordAt(count)) <= 0;
        }
        if (reader.TokenType != JsonTokenType.EndArray)
            throw new JsonException("A word list must be an array of strings.");

        if (!isSorted)
        {
            var words = Enumerable.Range(0, count).Select(i => WordAt(i).ToString()).Order(StringComparer.Ordinal).ToList();
            for (var i = 0; i < count; i++)
            {
                words[i].CopyTo(letters.AsSpan(starts[i]));
                starts[i + 1] = starts[i] + words[i].Length;
            }
        }
        Array.Resize(ref starts, count + 1);
        return new BorHibrid(letters, starts);

        ReadOnlySpan<char> WordAt(int index) => letters.AsSpan(starts[index]..starts[index + 1]);
    }
}
