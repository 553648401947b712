namespace Lexigrove.Game.Shell.Remote.Expressions;

/// <summary>A set of levels: alternatives joined by "|", each of them <see cref="ExpressionValue"/>s joined by "&amp;".</summary>
public sealed class ExpressionValues(string text)
{
    private readonly ExpressionValue[][] _alternatives =
        [.. text.Split('|').Select(alternative => alternative.Split('&').Select(atom => new ExpressionValue(atom)).ToArray())];

    public bool CanShow(int level) => _alternatives.Any(atoms => atoms.All(atom => atom.CanShow(level)));
}
