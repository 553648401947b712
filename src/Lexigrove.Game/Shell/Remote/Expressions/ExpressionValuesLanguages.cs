namespace Lexigrove.Game.Shell.Remote.Expressions;

/// <summary>A level expression for each language. A language without one matches no level.</summary>
public sealed class ExpressionValuesLanguages(IReadOnlyDictionary<string, string> texts)
{
    private readonly Dictionary<string, ExpressionValues> _infos =
        texts.Where(entry => entry.Value != "").ToDictionary(entry => entry.Key, entry => new ExpressionValues(entry.Value));

    public bool CanShow(int level, string language) => _infos.TryGetValue(language, out var values) && values.CanShow(level);
}
