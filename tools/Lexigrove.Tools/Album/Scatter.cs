/*
 * Replaces one scatter element with a group of "use" copies at random spots, sizes, turns and
 * fills. Expand takes its own attributes off first, draws every spot, then draws the rest copy by
 * copy. It writes each place as an "at", which Drawing later turns into a transform. All the draws
 * share one seeded generator, so the same scatter gives the same picture on each run.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lexigrove.Tools.Album;

/// <summary>Strews copies of a shape over an area or along a line: woods, stars, shoals, snow.</summary>
internal static class Scatter
{
    public static XElement Expand(XElement scatter)
    {
        var (shape, count) = (Required(scatter, "href"), (int)Markup.Number(Required(scatter, "count")));
        var (over, along) = (scatter.Take("over"), scatter.Take("along"));
        // One number fixes the size and two give a range, since the first and the last are used;
        // turns work the same way.
        var sizes = Markup.Numbers(Required(scatter, "size"));
        var turns = Markup.Numbers(scatter.Take("turn") ?? "0");
        var spread = Markup.Number(scatter.Take("spread") ?? "0");
        var fills = Markup.Words(scatter.Take("fills") ?? "");

        // Seeded by the place alone, so that editing one scatter leaves the others as they were.
        var random = new Random($"{over}{along}{count}".Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        // Each call uses up one random number, so adding, dropping or reordering calls changes the
        // scatters already drawn.
        float Between(float from, float to) => float.Lerp(from, to, random.NextSingle());
        // The difference of two draws lies between -spread and spread and gathers around 0.
        float Stray() => Between(0, spread) - Between(0, spread);

        using var line = Markup.Outline(along);
        using var measure = new SKPathMeasure(line);
        var area = Markup.Numbers(over ?? "");
        // Along a line, each copy has an equal stretch to itself: of 4 copies, index 1 falls
        // between 25 and 50 per cent of the length. If both are given, "over" wins.
        SKPoint Spot(int index) => area switch
        {
            [var x, var y, var width, var height] => new(Between(x, x + width), Between(y, y + height)),
            [] when along is not null => measure.GetPosition(measure.Length * Between(index, index + 1) / count),
            _ => throw new FormatException("A scatter needs over=\"x y width height\" or along=\"path\"."),
        };

        // What has not been taken by now, such as a tint or a blur, passes to the group and
        // applies to the copies together.
        var group = new XElement(Markup.Namespace + "g", scatter.Attributes());
        var spots = Enumerable.Range(0, count).Select(index => Spot(index) + new SKPoint(Stray(), Stray())).ToList();
        // SVG paints in document order, so copies lower in the picture cover those behind them.
        foreach (var spot in spots.OrderBy(spot => spot.Y))
        {
            var (size, turn) = (Between(sizes[0], sizes[^1]), Between(turns[0], turns[^1]));
            var at = FormattableString.Invariant($"{spot.X} {spot.Y} {size} {turn}");
            var copy = Markup.Element("use", ("href", shape), ("at", at));
            if (fills.Length > 0)
                copy.SetAttributeValue("fill", fills[random.Next(fills.Length)]);
            group.Add(copy);
        }
        return group;
    }

    private static string Required(XElement scatter, string name) =>
        scatter.Take(name) ?? throw new FormatException($"A scatter needs \"{name}\".");
}
