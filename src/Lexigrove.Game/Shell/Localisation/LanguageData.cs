using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lexigrove.Game.Shell.Localisation;

/// <summary>
/// The texts of one language. A text may hold numbered placeholders and case tags: <c>{0} &lt;#0:coin;coins#&gt;</c>
/// picks a form by argument 0. The table's selection patterns, one for each form, decide; the last that matches wins.
/// </summary>
public sealed partial class LanguageData(IReadOnlyDictionary<string, string> values)
{
    private readonly Regex[] _forms = values.GetValueOrDefault(LocalizationKeys.CasesSelectionPatternKey) is { Length: > 0 } text
        ? [.. text.Split(';').Select(pattern => new Regex(pattern))]
        : [];

    [GeneratedRegex(@"<#(?<argument>\d):(?<forms>[\w \-';]+)#>")]
    public static partial Regex CaseTag { get; }

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>
    /// Throws an <see cref="InvalidDataException"/> where the texts of a key, one for each language, could not all be
    /// shown: a placeholder or a selection pattern that does not parse, or languages that show different arguments, as
    /// a hand that edits one of them leaves them.
    /// </summary>
    public static void Check(string key, IReadOnlyList<string> texts)
    {
        try
        {
            if (key == LocalizationKeys.CasesSelectionPatternKey)
            {
                foreach (var pattern in texts.SelectMany(text => text.Split(';')))
                    _ = new Regex(pattern);
                return;
            }
            var shown = texts.Select(Arguments).ToList();
            if (shown.Any(arguments => !arguments.SetEquals(shown[0])))
                throw new FormatException("Its languages show different arguments.");
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException)
        {
            throw new InvalidDataException($"The text {OutsideText.Quote(key)} cannot be shown: {OutsideText.Reason(exception)}", exception);
        }
    }

    // By the placeholders and the case tags.
    private static HashSet<int> Arguments(string text)
    {
        _ = CompositeFormat.Parse(text);
        return [.. Placeholder.Matches(text).Concat(CaseTag.Matches(text)).Select(found => int.Parse(found.Groups["argument"].ValueSpan))];
    }

    [GeneratedRegex(@"\{(?<argument>\d+)")]
    private static partial Regex Placeholder { get; }

    /// <summary>A missing key shows in square brackets. Without arguments a text comes back as it is written.</summary>
    public string GetView(string key, params ReadOnlySpan<object?> args)
    {
        if (!values.TryGetValue(key, out var text))
            return $"[{key}]";
        if (args.IsEmpty)
            return text;
        if (_forms.Length > 0 && CaseTag.IsMatch(text))
            text = ChooseForms(text, args.ToArray());
        return string.Format(CultureInfo.InvariantCulture, text, args);
    }

    private string ChooseForms(string text, object?[] args) => CaseTag.Replace(text, tag =>
    {
        var value = Convert.ToString(args[int.Parse(tag.Groups["argument"].ValueSpan)], CultureInfo.InvariantCulture) ?? "";
        var form = Array.FindLastIndex(_forms, pattern => pattern.IsMatch(value));
        return form >= 0 ? tag.Groups["forms"].Value.Split(';')[form] : throw new ArgumentException("Can't identify case.");
    });
}
