namespace Lexigrove.Game.Shell.Common;

/// <summary>An address with the scheme "content", which names a file that the game was shipped with.</summary>
public static class ContentAddress
{
    private const string Scheme = "content://";

    public static bool Is(string address) => address.StartsWith(Scheme, StringComparison.Ordinal);

    /// <summary>The file's full path; null when the address would reach outside what was shipped.</summary>
    public static string? PathOf(string address)
    {
        try
        {
            // The address may come from outside, and must not reach the player's own files.
            var path = Path.GetFullPath(App.ContentPath(address[Scheme.Length..]));
            return path.StartsWith(App.ContentPath() + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
