/*
 * Turns a value into JSON by recursion: AppendValue picks a form by runtime type and calls itself
 * through AppendEach for the members of maps and lists. TextOf shares the work in both directions,
 * giving numbers their culture-independent text and handing collections to Write. All the helpers
 * append to one builder and return it, so that calls chain.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Lexigrove.Services.Analytics;

/// <summary>Writes values as compact, ASCII-only JSON. The event service expects these escapes, which are not .NET's.</summary>
public static class EventJson
{
    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    /// <summary>The form for services that take only text: a text as it is, maps and lists as JSON.</summary>
    public static string TextOf(object? value) =>
        value is IEnumerable and not string ? Write(value) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// The order of the cases matters: a string is also an IEnumerable, and so is a map, so both
    /// must come before the list. A map is known by the non-generic IDictionary, and its keys must
    /// be strings or the cast throws. NaN, infinities and enumeration values match no number case
    /// and end as quoted text, such as "NaN".
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        string text => json.AppendText(text),
        int or uint or long or ulong or short or ushort or byte or sbyte => json.Append(TextOf(value)),
        float number when float.IsFinite(number) => json.Append(TextOf(number)),
        double number when double.IsFinite(number) => json.Append(TextOf(number)),
        decimal number => json.AppendValue((double)number),
        IDictionary map => json.Append('{')
            .AppendEach(map.Keys.Cast<string>(), key => json.AppendText(key).Append(':').AppendValue(map[key])).Append('}'),
        IEnumerable list => json.Append('[').AppendEach(list.Cast<object?>(), item => json.AppendValue(item)).Append(']'),
        _ => json.AppendText(TextOf(value)),
    };

    private static StringBuilder AppendEach<T>(this StringBuilder json, IEnumerable<T> items, Action<T> append)
    {
        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
                json.Append(',');
            append(item);
        }
        return json;
    }

    private static StringBuilder AppendText(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            // The two strings run in parallel: a tab is at index 6 of the first, and index 6 of
            // the second is the letter t.
            if ("\"\\\b\f\n\r\t".IndexOf(character) is >= 0 and var escape)
                json.Append('\\').Append("\"\\bfnrt"[escape]);
            else if (character is < ' ' or > '~')
                json.Append($"\\u{(int)character:x4}");
            else
                json.Append(character);
        }
        return json.Append('"');
    }
}
