using System.Globalization;
using System.Text;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>The stored form of a wallet counter. It hides the number from a casual look, and no more than that.</summary>
internal static class SecureInt
{
    private const string Prefix = "Quinceharpy";

    public static string Encode(int value) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(Prefix + value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The number after the prefix, or null when there is none. The prefix is skipped unread, as other builds have always
    /// done, so a counter that one of them wrote under another reads the same here.
    /// </summary>
    public static int? TryDecode(string text)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length))
            return null;
        var plain = Encoding.UTF8.GetString(bytes, 0, length);
        return plain.Length >= Prefix.Length
            && int.TryParse(plain.AsSpan(Prefix.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
                ? value
                : null;
    }
}
