/*
 * Rewrites a drawing's shorthands as SVG that an ordinary renderer understands, working in place
 * on one XML tree. ToPlainSvg first imports what the drawing refers to, then expands the scatters,
 * then places, roughens and paints each element. The order matters: a scatter hands its href on to
 * its copies, so it must be rewritten by then, and the copies carry an "at" that only Place turns
 * into a transform.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lexigrove.Tools.Album;

/// <summary>Turns an album drawing into plain SVG. The shorthands are listed at the top of shapes.svg.</summary>
internal static class Drawing
{
    private const string FigurePrefix = "emoji/";

    public static string ToPlainSvg(string file, ShapeLibrary library)
    {
        var root = XElement.Load(file);
        var definitions = Markup.Element("defs");
        root.AddFirst(definitions);
        Import(root, root, definitions, library);

        foreach (var scatter in root.Descendants(Markup.Namespace + "scatter").ToList())
            scatter.ReplaceWith(Scatter.Expand(scatter));

        var paints = new Paints(definitions);
        // The list is a snapshot, so the gradients and filters that Paints adds on the way are not
        // visited themselves, and wrapping an element in a group does not upset the loop.
        foreach (var element in root.Descendants().ToList())
        {
            Place(element);
            Roughen(element);
            paints.Apply(element);
        }
        return root.ToString();
    }

    private static void Import(XElement user, XElement root, XElement definitions, ShapeLibrary library)
    {
        // "emoji/fish" becomes the id "emoji-fish" and the reference "#emoji-fish", while "#pine"
        // and "pine" both become "#pine". An id that the tree already holds is not fetched again,
        // so a drawing's own definition wins over the library's. Each import joins the definitions
        // before its own references are followed, which also ends a circle of shapes.
        foreach (var reference in user.DescendantsAndSelf().Attributes("href").ToList())
        {
            var figure = reference.Value.StartsWith(FigurePrefix) ? reference.Value[FigurePrefix.Length..] : null;
            var id = figure is null ? reference.Value.TrimStart('#') : $"emoji-{figure}";
            reference.Value = $"#{id}";
            if (root.Descendants().Attributes("id").Any(known => known.Value == id))
                continue;

            var imported = figure is null ? library.Shape(id) : library.Figure(figure);
            imported.SetAttributeValue("id", id);
            definitions.Add(imported);
            Import(imported, root, definitions, library);
        }
    }

    private static void Place(XElement element)
    {
        if (element.Take("at") is not { } at)
            return;
        var (x, y, size, turn) = Markup.Numbers(at) switch
        {
            [var left, var top, var percent] => (left, top, percent, 0f),
            [var left, var top, var percent, var degrees] => (left, top, percent, degrees),
            _ => throw new FormatException($"at=\"{at}\" should be \"x y size [turn]\"."),
        };
        // A negative size mirrors the shape from left to right without turning it upside down: -50
        // gives scale(-0.5 0.5).
        element.SetAttributeValue("transform",
            FormattableString.Invariant($"translate({x} {y}) rotate({turn}) scale({size / 100} {Math.Abs(size) / 100})"));
    }

    private static void Roughen(XElement element)
    {
        if (element.Take("rough") is not { } rough)
            return;
        var depth = Markup.Number(rough);
        using var outline = Markup.Outline(element.Take("d"));
        // A depth of 2 cuts the outline into pieces about 8 units long and moves their ends by up
        // to 2.
        using var effect = SKPathEffect.CreateDiscrete(depth * 4, depth);
        using var paint = new SKPaint { PathEffect = effect };
        using var jagged = paint.GetFillPath(outline);
        element.SetAttributeValue("d", jagged.ToSvgPathData());
    }
}
