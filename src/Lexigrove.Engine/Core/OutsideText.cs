using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lexigrove.Engine.Core;

/// <summary>Texts from files and servers that the game did not write, on their way into a log line, a record or a key.</summary>
public static partial class OutsideText
{
    /// <summary>Longer than any id that the game or its servers make.</summary>
    public const int MostIdLength = 64;

    // An exception's reason is kept longer than a value, as its end often tells where the fault lies.
    private const int MostQuoted = 60, MostReason = 300;

    /// <summary>An id of letters, digits, dots, dashes and underscores, short enough for a key or a file name.</summary>
    public static bool IsPlainId([NotNullWhen(true)] string? id) => id is { Length: > 0 and <= MostIdLength } && PlainId().IsMatch(id);

    /// <summary>The start of a text on one line, so that a log line stays a line whatever the text holds.</summary>
    public static string Quote(string? text) => Quote(text, MostQuoted);

    /// <summary>
    /// The message of an exception, quoted: those of the network, the file system, parsers and decoders repeat what a
    /// server sent or a file held.
    /// </summary>
    public static string Reason(Exception exception) => Quote(exception.Message, MostReason);

    /// <summary>Whether a text holds what <see cref="Quote(string?)"/> replaces: what could break a line or reorder it.</summary>
    public static bool RewritesALine(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length) != OperationStatus.Done || RewritesALine(rune))
                return true;
            at += length;
        }
        return false;
    }

    private static string Quote(string? text, int most)
    {
        if (text == null)
            return "nothing";
        var start = new StringBuilder(Math.Min(text.Length, most));
        // By whole characters, so that a cut never splits a pair into a lone half.
        for (var at = 0; at < text.Length;)
        {
            var status = Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (at + length > most)
                break;
            start.Append(status != OperationStatus.Done || RewritesALine(rune) ? "?" : text.AsSpan(at, length));
            at += length;
        }
        return text.Length > most ? $"\"{start}…\" ({text.Length} characters)" : $"\"{start}\"";
    }

    // Controls break a line; format characters (a right-to-left override, say) and separators make a viewer show it
    // reordered or as two.
    private static bool RewritesALine(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    [GeneratedRegex("^[A-Za-z0-9._-]+$")]
    private static partial Regex PlainId();
}
