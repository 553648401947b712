using System.Globalization;
using System.Text;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>The stored form of a wallet counter. It hides the number from a casual look, and no more than that.</summary>
internal static class SecureInt
{
    private const string Prefix = "Quinceharpy";

    public static string Encode(int value) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(Prefix + value.ToString(CultureInfo.InvariantCulture)));

    public static int Decode(string text) =>
        int.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(text))[Prefix.Length..], CultureInfo.InvariantCulture);
}
