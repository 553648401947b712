using System.Globalization;
using System.Text.RegularExpressions;
using Lexigrove.Engine.Graphics;

namespace Lexigrove.Engine.Text;

/// <summary>One character or inline picture, with its style. A null colour is the label's.</summary>
internal readonly record struct Token(char Character, string? Sprite, Font Font, float Scale, Color? Color)
{
    public const float SpriteSize = 1.1f;

    public float Advance => Scale * (Sprite != null ? SpriteSize + 0.08f : Character == '\n' ? 0 : Font.Glyph(Character).Advance);
}

/// <summary>
/// Reads the tags <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=60%&gt;</c> with their closing forms, and
/// <c>&lt;sprite=name&gt;</c>, which may carry a <c>color=</c> of its own, and <c>&lt;lt&gt;</c> for a bracket that opens
/// no tag. Anything else is shown as written.
/// </summary>
internal static partial class RichText
{
    private const string Bracket = "<lt>";

    /// <summary>The text with each bracket written as <see cref="Bracket"/>, so that no tag begins within it.</summary>
    public static string Escape(string text) => text.Replace("<", Bracket, StringComparison.Ordinal);

    [GeneratedRegex(@"\G<(/?(?:color|size)|sprite)(?:=([^ >]+))?(?: color=([^>]+))?>")]
    private static partial Regex Tag { get; }

    public static void Parse(string text, Font baseFont, List<Token> tokens)
    {
        tokens.Clear();
        var style = new Token(' ', null, baseFont, 1, null);
        Stack<Token>? outer = null;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && string.CompareOrdinal(text, i, Bracket, 0, Bracket.Length) == 0)
            {
                tokens.Add(style with { Character = '<' });
                i += Bracket.Length - 1;
                continue;
            }
            if (text[i] != '<' || Tag.Match(text, i) is not { Success: true } tag)
            {
                if (text[i] != '\r')
                    tokens.Add(style with { Character = text[i] });
                continue;
            }
            i += tag.Length - 1;
            var (name, value) = (tag.Groups[1].Value, tag.Groups[2].Value);
            if (name == "sprite")
            {
                // Icons are drawn white to be tinted like the text; figures keep their own colours.
                var own = ColorOf(tag.Groups[3].Value) ?? (value.StartsWith("icon/") ? style.Color : Color.White);
                tokens.Add(style with { Character = '\ufffc', Sprite = value, Color = own });
            }
            else if (name[0] != '/')
            {
                (outer ??= new()).Push(style);
                style = Restyle(style, name, value);
            }
            else if (outer?.Count > 0)
            {
                style = outer.Pop();
            }
        }
    }

    private static Token Restyle(Token style, string name, string value) => name switch
    {
        "color" => style with { Color = ColorOf(value) },
        _ when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var percent) =>
            style with { Scale = percent / 100 },
        _ => style,
    };

    private static Color? ColorOf(string text) => Color.TryParseHtml(text, out var color) ? color : null;
}
