using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Lexigrove.Tools.Album;

/// <summary>What a drawing may use without defining it: the shared shapes and the emoji set's figures.</summary>
internal sealed class ShapeLibrary(string shapesFile, string figuresFile)
{
    private readonly XElement _shapes = XElement.Load(shapesFile);
    private readonly JsonNode? _figures = JsonNode.Parse(File.ReadAllText(figuresFile))?["icons"];

    public XElement Shape(string id) =>
        _shapes.Elements().FirstOrDefault(shape => (string?)shape.Attribute("id") == id) is { } found
            ? new XElement(found)
            : throw new FormatException($"There is no shape \"#{id}\".");

    /// <summary>Like a shape, a figure is 100 units high and stands on the origin; the set leaves a margin of 2 in 32.</summary>
    public XElement Figure(string name) =>
        (string?)_figures?[name]?["body"] is { } body
            ? XElement.Parse($"""<g xmlns="{Markup.Namespace}" transform="scale(3.571) translate(-16 -30)">{body}</g>""")
            : throw new FormatException($"There is no figure \"emoji/{name}\".");
}
