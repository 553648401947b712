/*
 * Moves paint shorthands out of the elements and into the drawing's definitions. Apply handles one
 * element: it replaces gradients in fill and stroke with references, then wraps the element in a
 * group for a tint or a blur. Define numbers each definition from a counter in the instance, so
 * one instance must serve the whole drawing or ids would repeat.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lexigrove.Tools.Album;

/// <summary>Turns the gradients, blurs and tints that a drawing writes in place into SVG definitions.</summary>
internal sealed class Paints(XElement definitions)
{
    private int _count;

    public void Apply(XElement element)
    {
        // "down(#fff,#000 80)" splits into "down", the stops and an empty end, and becomes a
        // reference such as url(#paint1). A plain colour does not split into three, and an
        // existing url(...) is left alone.
        foreach (var paint in element.Attributes().Where(attribute => attribute.Name.LocalName is "fill" or "stroke"))
            if (paint.Value.Split('(', ')') is [var kind and not "url", var stops, ""])
                paint.Value = Define(Gradient(kind, stops.Split(',')));

        // Svg.Skia ignores "opacity" beneath a filter. On a single shape these two do the same.
        if (element.Name.LocalName is not ("g" or "use") && element.Take("opacity") is { } opacity)
            element.Add(new XAttribute("fill-opacity", opacity), new XAttribute("stroke-opacity", opacity));

        // The blur's group ends up inside the tint's, so with both the element is blurred first
        // and the result is tinted.
        if (element.Take("tint") is { } tint)
            Filter(element, Tint(Markup.Words(tint)));
        if (element.Take("blur") is { } blur)
            Filter(element, Markup.Element("feGaussianBlur", ("stdDeviation", blur)));
    }

    private static XElement Gradient(string kind, string[] stops)
    {
        // A linear gradient runs from left to right by default, so "across" sets nothing and
        // "down" must set x2 back to 0.
        var gradient = kind switch
        {
            "down" => Markup.Element("linearGradient", ("x2", 0), ("y2", 1)),
            "across" => Markup.Element("linearGradient"),
            "slant" => Markup.Element("linearGradient", ("x2", 1), ("y2", 1)),
            "round" => Markup.Element("radialGradient"),
            _ => throw new FormatException($"There is no gradient \"{kind}\"."),
        };
        foreach (var (index, words) in stops.Select(Markup.Words).Index())
        {
            // A stop without a position is spread by its index: three stops fall at 0, 0.5 and 1,
            // while "#fff 30" falls at 0.3.
            var offset = words.Length > 1 ? Markup.Number(words[1]) / 100 : index / (stops.Length - 1f);
            // Nine characters mean #rrggbbaa: "#ff000080" gives the colour #ff0000 and an opacity
            // of 128/255, about 0.5.
            var opacity = words[0].Length == 9 ? Convert.ToByte(words[0][7..], 16) / 255f : 1;
            var colour = words[0].Length == 9 ? words[0][..7] : words[0];
            gradient.Add(Markup.Element("stop", ("offset", offset), ("stop-color", colour), ("stop-opacity", opacity)));
        }
        return gradient;
    }

    private static XElement Tint(string[] words)
    {
        if (words is not [var name, var percent] || !SKColor.TryParse(name, out var parsed))
            throw new FormatException("A tint should be \"#colour percent\".");
        var (colour, share) = ((SKColorF)parsed, Markup.Number(percent) / 100);
        // Each channel becomes old * (1 - share) + level * share. With 25 per cent of a full red,
        // a red of 0.4 becomes 0.3 + 0.25 = 0.55.
        XElement Channel(string channel, float level) =>
            Markup.Element(channel, ("type", "linear"), ("slope", 1 - share), ("intercept", level * share));

        var transfer = Markup.Element("feComponentTransfer");
        transfer.Add(Channel("feFuncR", colour.Red), Channel("feFuncG", colour.Green), Channel("feFuncB", colour.Blue));
        return transfer;
    }

    // The filter goes on a group around the element, so that the element's own scale does not change a blur's reach.
    private void Filter(XElement element, XElement effect)
    {
        // The region is in drawing units and reaches from -1000 to 2000 both ways, to leave a blur
        // room to spread. Without sRGB, SVG filters compute in linear light and a tint would come
        // out differently.
        var filter = Markup.Element("filter", ("filterUnits", "userSpaceOnUse"), ("color-interpolation-filters", "sRGB"),
            ("x", -1000), ("y", -1000), ("width", 3000), ("height", 3000));
        filter.Add(effect);
        var group = Markup.Element("g", ("filter", Define(filter)));
        group.SetAttributeValue("opacity", element.Take("opacity"));
        // The element must leave the tree before it joins the group. Adding a node that still has
        // a parent adds a copy, and later steps would then change the wrong one.
        element.ReplaceWith(group);
        group.Add(element);
    }

    private string Define(XElement definition)
    {
        var id = $"paint{++_count}";
        definition.SetAttributeValue("id", id);
        definitions.Add(definition);
        return $"url(#{id})";
    }
}
