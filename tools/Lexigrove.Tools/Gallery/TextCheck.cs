using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Text;
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Tools.Gallery;

/// <summary>Finds the faults in a screen's texts that need no eye.</summary>
public static class TextCheck
{
    public static IEnumerable<string> Flaws(IEnumerable<Label> labels) =>
        from label in labels
        let flaw = FlawOf(label)
        where flaw != null
        select $"{Quote(label)} {flaw}";

    /// <summary>Texts whose capitals are shorter than is legible in a window of <paramref name="density"/> pixels a unit.</summary>
    public static IEnumerable<string> Illegible(IEnumerable<Label> labels, float density) =>
        from label in labels
        let capitals = CapitalPixels(label, density)
        where capitals < Label.SmallestCapitalPixels - 0.05f
        select $"{Quote(label)} has capitals only {capitals:0.0} pixels tall";

    public static IEnumerable<string> Overlaps(IReadOnlyList<Label> labels) =>
        from first in labels.Index()
        from second in labels.Skip(first.Index + 1)
        where SurfaceOf(first.Item) == SurfaceOf(second) && InkOf(first.Item).Intersect(InkOf(second)).Size is { X: > 0, Y: > 0 }
        select $"{Quote(first.Item)} overlaps {Quote(second)}";

    private static string? FlawOf(Label label) => label switch
    {
        { PlainText: ['[', .., ']'] } => "is a key",
        _ when label.PlainText.Contains("{0}") || label.PlainText.Contains("<sprite") => "is an unfilled pattern",
        { HasMissingGlyph: true } => "has a character that the font lacks",
        { FittedFontSize: < Label.SmallestFontSize - 0.5f } => $"is only {label.FittedFontSize:0} units high",
        _ => null,
    };

    // As the window shows them, after every scale on the way.
    private static float CapitalPixels(Label label, float density) =>
        label.FittedFontSize * Font.CapHeight * density * Vector2.Distance(label.ToCanvas(Vector2.Zero), label.ToCanvas(Vector2.UnitY));

    // A dialog, or anything else raised as high, is meant to cover what lies below it.
    private static Node? SurfaceOf(Label label) =>
        Lineage(label).FirstOrDefault(node => node is IDialog || node.Layer >= Layer.Dialog);

    // The text less the air above and below its lines, and less what has scrolled out of sight.
    private static Rect InkOf(Label label)
    {
        var air = new Vector2(0, label.FittedFontSize * (label.LineHeight - 0.8f) / 2);
        var ink = Rect.Between(label.ToCanvas(label.TextBounds.Min + air), label.ToCanvas(label.TextBounds.Max - air));
        return Lineage(label).Where(node => node.Mask).Aggregate(ink, (seen, mask) => seen.Intersect(mask.CanvasRect));
    }

    private static IEnumerable<Node> Lineage(Node? node) => node == null ? [] : Lineage(node.Parent).Prepend(node);

    private static string Quote(Label label) => $"\"{label.PlainText.ReplaceLineEndings(" ")}\"";
}
