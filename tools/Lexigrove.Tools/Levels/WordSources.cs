using Lexigrove.Driver;

namespace Lexigrove.Tools.Levels;

/// <summary>The hand-kept lists of one language: its nouns, the most familiar first, and the words never to show.</summary>
public sealed record WordSources(string Lang, string[] Nouns, string[] Blocked)
{
    public static WordSources Read(string lang) => new(lang, ReadList("nouns", lang), ReadList("blocked", lang));

    private static string[] ReadList(string kind, string lang) =>
        File.ReadAllLines(Repository.Content("words", kind, $"{lang}.txt"));
}
