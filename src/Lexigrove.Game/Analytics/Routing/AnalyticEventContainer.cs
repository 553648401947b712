using System.Globalization;

namespace Lexigrove.Game.Analytics.Routing;

/// <summary>An event with parameters, which every service sees in the order given.</summary>
public class AnalyticEventContainer : AnalyticEvent
{
    /// <summary>A null among the parameters is one that is left out; see <see cref="Optional"/>.</summary>
    public AnalyticEventContainer(
        string key, AnalyticTargets handlers, params IEnumerable<(string Name, object? Value)?> parameters)
        : base(key, handlers)
    {
        var container = new OrderedDictionary<string, object?>();
        foreach (var parameter in parameters)
        {
            if (parameter is var (name, value))
                container.TryAdd(name, value);
        }
        Container = container;
    }

    public IReadOnlyDictionary<string, object?> Container { get; }

    protected static (string, object?)? Optional(string name, object? value) => value == null ? null : (name, value);

    /// <summary>Some numbers travel as text, and the reports built on them expect that.</summary>
    protected static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
