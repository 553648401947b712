using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lexigrove.Tests.Game;

/// <summary>The bottom folders of the game (the shell, the theme and the board) name nothing of the folders above them.</summary>
public sealed class LayersTests
{
    private static readonly string[] Bottom = ["Shell", "Theme", "Puzzle"];

    private static readonly string Game = Path.Combine(Repository.Root, "src", "Lexigrove.Game");

    // Every other folder is a feature or wires them, new ones too.
    private static readonly string Above = string.Join('|', Directory.GetDirectories(Game)
        .Select(Path.GetFileName).Except([.. Bottom, "bin", "obj"]));

    [Fact]
    public void NoBottomFileNamesAFolderAbove()
    {
        // A file in Lexigrove.Game.Shell also reaches Lexigrove.Game.Scene as plain "Scene.", through its own namespace.
        var reach = new Regex($@"Lexigrove\.Game\.({Above})\b|(?<![\w.])({Above})\.[A-Z]");
        var found = Bottom
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Game, folder), "*.cs", SearchOption.AllDirectories))
            .SelectMany(path => File.ReadLines(path).Select((line, index) => (path, line, index)))
            .Where(at => reach.IsMatch(at.line))
            .Select(at => $"{Path.GetRelativePath(Game, at.path)}:{at.index + 1}: {at.line.Trim()}")
            .ToList();
        Assert.True(found.Count == 0, $"Reaching up:\n{string.Join('\n', found)}");
    }

    [Fact]
    public void NoUsingOfTheWholeGameNamesAFolderAbove()
    {
        // Such a using would let a bottom file name a feature's types with no trace in the file itself.
        var reach = new Regex($@"^Lexigrove\.Game\.({Above})\b");
        var projects = new[] { Path.Combine(Game, "Lexigrove.Game.csproj"), Path.Combine(Repository.Root, "Directory.Build.props") }
            .SelectMany(path => XDocument.Load(path).Descendants("Using"))
            .SelectMany(item => ((string?)item.Attribute("Include") ?? "").Split(';', StringSplitOptions.TrimEntries));
        var sources = Directory.EnumerateFiles(Game, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Select(line => Regex.Match(line, @"^\s*global\s+using\s+(static\s+)?(\w+\s*=\s*)?(global::)?(?<name>[\w.]+)"))
            .Where(match => match.Success)
            .Select(match => match.Groups["name"].Value);
        Assert.DoesNotContain(projects.Concat(sources), name => reach.IsMatch(name));
    }
}
