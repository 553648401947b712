using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Lexigrove.Engine.Text;

namespace Lexigrove.Engine.Core;

/// <summary>
/// Texts from files and servers that the game did not write, on their way into a log line, a record, a key or a label.
/// </summary>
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

    /// <summary>
    /// A line of the game's own, into the log or onto the terminal, that may hold outside text unquoted, such as the data
    /// folder's path or an argument: what <see cref="Quote(string?)"/> would replace is shown by its code.
    /// <paramref name="keepsLines"/> keeps its line breaks, as in a stack trace.
    /// </summary>
    public static string Escape(string text, bool keepsLines = false)
    {
        if (!RewritesALine(text))
            return text;
        var escaped = new StringBuilder(text.Length + 16);
        for (var at = 0; at < text.Length;)
        {
            var status = Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            if (keepsLines && text[at] == '\n')
                escaped.Append('\n');
            else
                Append(escaped, text.AsSpan(at, length), status, rune);
            at += length;
        }
        return escaped.ToString();
    }

    /// <summary>
    /// A text for a label that is shown as written, tags and all, alone or among the game's own tags: a name, a title or a
    /// path would otherwise be read as rich text, and could hide the rest of the line or ask for a picture that is not there.
    /// </summary>
    public static string AsWritten(string text) => RichText.Escape(text);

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
            Append(start, text.AsSpan(at, length), status, rune);
            at += length;
        }
        return text.Length > most ? $"\"{start}…\" ({text.Length} characters)" : $"\"{start}\"";
    }

    // By its code, so that a line says what was there: "\u2028", "\ud800" for half a pair, "\U000e0041" past the first plane.
    private static void Append(StringBuilder to, ReadOnlySpan<char> character, OperationStatus status, Rune rune)
    {
        if (status != OperationStatus.Done)
            to.Append(CultureInfo.InvariantCulture, $"\\u{(int)character[0]:x4}");
        else if (!RewritesALine(rune))
            to.Append(character);
        else if (rune.IsBmp)
            to.Append(CultureInfo.InvariantCulture, $"\\u{rune.Value:x4}");
        else
            to.Append(CultureInfo.InvariantCulture, $"\\U{rune.Value:x8}");
    }

    // Controls break a line; format characters (a right-to-left override, say) and separators make a viewer show it
    // reordered or as two.
    private static bool RewritesALine(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    [GeneratedRegex("^[A-Za-z0-9._-]+$")]
    private static partial Regex PlainId();
}
