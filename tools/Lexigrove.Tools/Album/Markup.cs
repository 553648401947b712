/*
 * Shared helpers that build SVG elements and read attribute text, with numbers in the invariant
 * culture, and with a FormatException for a bad number or path, which the album command reports.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Lexigrove.Tools.Album;

/// <summary>Reads and makes the elements of a drawing.</summary>
internal static class Markup
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(Namespace + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>Removes an attribute and returns its value.</summary>
    public static string? Take(this XElement element, string name)
    {
        // The removed attribute still holds its value. Removal keeps the shorthand out of the
        // finished SVG, and a second Take gives null.
        var attribute = element.Attribute(name);
        attribute?.Remove();
        return attribute?.Value;
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Blank text gives an empty array, which Scatter relies on when it has no area.
    /// </summary>
    public static float[] Numbers(string text) => [.. Words(text).Select(Number)];

    public static SKPath Outline(string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"\"{data}\" is not a path.");
}
