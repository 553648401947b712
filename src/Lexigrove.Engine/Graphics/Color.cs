using System.Globalization;
using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>A colour with components from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00ffff,
        ["black"] = 0x000000,
        ["blue"] = 0x0000ff,
        ["brown"] = 0xa52a2a,
        ["cyan"] = 0x00ffff,
        ["darkblue"] = 0x0000a0,
        ["fuchsia"] = 0xff00ff,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lightblue"] = 0xadd8e6,
        ["lime"] = 0x00ff00,
        ["magenta"] = 0xff00ff,
        ["maroon"] = 0x800000,
        ["navy"] = 0x000080,
        ["olive"] = 0x808000,
        ["orange"] = 0xffa500,
        ["purple"] = 0x800080,
        ["red"] = 0xff0000,
        ["silver"] = 0xc0c0c0,
        ["teal"] = 0x008080,
        ["white"] = 0xffffff,
        ["yellow"] = 0xffff00,
    };

    public float Luminance => 0.3f * R + 0.59f * G + 0.11f * B;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a basic colour name.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', ..])
        {
            var isNamed = Names.TryGetValue(text ?? "", out var rgb);
            color = Hex(rgb);
            return isNamed;
        }
        // On the stack, since letter colours are read in the frames of a selection.
        var digits = text.AsSpan(1);
        Span<char> full = stackalloc char[8];
        if (digits.Length is 3 or 4)
        {
            for (var i = 0; i < digits.Length; i++)
                full[2 * i] = full[2 * i + 1] = digits[i];
        }
        else if (digits.Length is 6 or 8)
            digits.CopyTo(full);
        else
            return false;
        if (digits.Length is 3 or 6)
            full[6..].Fill('f');
        if (!uint.TryParse(full, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = Hex(rgba >> 8, (rgba & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Desaturate(float amount) =>
        amount <= 0 ? this : Lerp(this, new Color(Luminance, Luminance, Luminance, A), amount);

    /// <summary>As #RRGGBBAA, which rich text's colour tag reads.</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);
}
