using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Lexigrove.Engine.Core;

/// <summary>Texts from files and servers that the game did not write, on their way into a log line, a record or a key.</summary>
public static partial class OutsideText
{
    /// <summary>Longer than any id that the game or its servers make.</summary>
    public const int MostIdLength = 64;

    private const int MostQuoted = 60;

    /// <summary>An id of letters, digits, dots, dashes and underscores, short enough for a key or a file name.</summary>
    public static bool IsPlainId([NotNullWhen(true)] string? id) => id is { Length: > 0 and <= MostIdLength } && PlainId().IsMatch(id);

    /// <summary>The start of a text on one line, so that a log line stays a line whatever the text holds.</summary>
    public static string Quote(string? text)
    {
        if (text == null)
            return "nothing";
        var start = string.Concat(text.Take(MostQuoted).Select(c => char.IsControl(c) ? '?' : c));
        return text.Length > MostQuoted ? $"\"{start}…\" ({text.Length} characters)" : $"\"{start}\"";
    }

    [GeneratedRegex("^[A-Za-z0-9._-]+$")]
    private static partial Regex PlainId();
}
