using System.Globalization;
using System.Text;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>The stored form of a wallet counter. It hides the number from a casual look, and no more than that.</summary>
internal static class SecureInt
{
    private const string Prefix = "Quinceharpy";

    public static string Encode(int value) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(Prefix + value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The counter, or null unless the text is exactly what <see cref="Encode"/> writes for it.</summary>
    public static int? TryDecode(string text)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length))
            return null;
        // A damaged text may still decode; what was not written by Encode is not trusted.
        var plain = Encoding.UTF8.GetString(bytes, 0, length);
        return plain.StartsWith(Prefix, StringComparison.Ordinal)
            && int.TryParse(plain.AsSpan(Prefix.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            && Encode(value) == text
                ? value
                : null;
    }
}
