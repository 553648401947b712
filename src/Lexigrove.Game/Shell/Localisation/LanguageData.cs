using System.Globalization;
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
