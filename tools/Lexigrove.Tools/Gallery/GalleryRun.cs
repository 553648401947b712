using Lexigrove.Driver;
using Lexigrove.Engine.Text;
using SkiaSharp;

namespace Lexigrove.Tools.Gallery;

/// <summary>One set being played in one language: takes its pictures, and checks the texts on each.</summary>
public sealed class GalleryRun(string set, string language, SKSizeI window)
{
    /// <summary>A window as wide as desktops are, for what is laid out along the canvas's edges.</summary>
    public static readonly SKSizeI Wide = new(1600, 900);

    /// <summary>A window narrower than the canvas, which leaves room above and below it.</summary>
    public static readonly SKSizeI Tall = new(540, 1200);

    public string Language => language;

    public List<(string Name, SKImage Picture)> Shots { get; } = [];

    public List<string> Problems { get; } = [];

    /// <summary>Called after each settled picture, with its name, by a pass that watches each screen for a while.</summary>
    public Action<HeadlessApp, string>? Watch { get; init; }

    public GameDriver Start(Action<GameDriver>? prepare = null) => new(prepare, language);

    /// <summary>
    /// Takes a picture, once the animations have ended unless <paramref name="settle"/> is off, in the gallery's window
    /// unless given another <paramref name="size"/>.
    /// </summary>
    public void Shot(HeadlessApp game, string name, bool settle = true, SKSizeI? size = null)
    {
        var pixels = size ?? window;
        game.Stage.Resize(pixels.Width, pixels.Height);
        if (settle)
            game.Settle();
        Shots.Add((name, game.TakePicture()));
        var labels = game.Shown<Label>().Where(label => label.PlainText != "").ToList();
        // Things in flight may cross, and may be scaled down.
        var problems = TextCheck.Flaws(labels).Concat(settle
            ? TextCheck.Overlaps(labels).Concat(TextCheck.Illegible(labels, game.Stage.Viewport.Density))
            : []);
        Problems.AddRange(problems.Select(problem => $"{language}/{set}-{name}: {problem}"));
        if (settle)
            Watch?.Invoke(game, name);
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
}
