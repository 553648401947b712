using Lexigrove.Driver;
using Lexigrove.Engine.Text;
using SkiaSharp;

namespace Lexigrove.Tools.Gallery;

/// <summary>One set being played in one language: takes its pictures, and checks the texts on each.</summary>
public sealed class GalleryRun(string language, SKSizeI window)
{
    public string Language => language;

    public List<(string Name, SKImage Picture)> Shots { get; } = [];

    public List<string> Problems { get; } = [];

    public GameDriver Start(Action<GameDriver>? prepare = null) => new(prepare, language);

    /// <summary>Takes a picture, once the animations have ended unless <paramref name="settle"/> is off.</summary>
    public void Shot(HeadlessApp game, string name, bool settle = true)
    {
        game.Stage.Resize(window.Width, window.Height);
        if (settle)
            game.Settle();
        Shots.Add((name, game.TakePicture()));
        foreach (var label in game.Shown<Label>())
        {
            if (ProblemOf(label) is { } problem)
                Problems.Add($"{language}/{name}: \"{label.PlainText.ReplaceLineEndings(" ")}\" {problem}");
        }
    }

    /// <summary>Takes numbered pictures of an animation, one after each pause.</summary>
    public void Film(HeadlessApp game, string name, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
        {
            game.Advance(pause);
            Shot(game, $"{name}-{index + 1}", settle: false);
        }
    }

    private static string? ProblemOf(Label label) => label switch
    {
        { PlainText: "" } => null,
        { PlainText: ['[', .., ']'] } => "is a key",
        _ when label.PlainText.Contains("{0}") || label.PlainText.Contains("<sprite") => "is an unfilled pattern",
        { HasMissingGlyph: true } => "has a character that the font lacks",
        { FittedFontSize: < Label.SmallestFontSize - 0.5f } => $"is only {label.FittedFontSize:0} units high",
        _ => null,
    };
}
