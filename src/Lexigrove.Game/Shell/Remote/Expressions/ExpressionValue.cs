using System.Globalization;

namespace Lexigrove.Game.Shell.Remote.Expressions;

/// <summary>
/// One term of a level expression: a list such as <c>[3,7]</c>, or a pattern such as <c>*5</c> (every fifth level).
/// A leading <c>!</c> negates it. One bound, <c>&gt;=10</c> or <c>&lt;=20</c>, may follow, and limits only a pattern.
/// </summary>
public sealed class ExpressionValue
{
    private readonly bool _isReverse;
    private readonly int[]? _levels;
    private readonly int _min = 1, _max = int.MaxValue, _period;

    public ExpressionValue(string text)
    {
        _isReverse = text.StartsWith('!');
        var body = _isReverse ? text[1..] : text;
        if (body.Split(">=", 2) is [var beforeMin, var min])
            (body, _min) = (beforeMin, ReadNumber(min));
        else if (body.Split("<=", 2) is [var beforeMax, var max])
            (body, _max) = (beforeMax, ReadNumber(max));

        if (body is ['[', .. var list, ']'])
            _levels = [.. list.Split(',').Select(ReadNumber)];
        else if (body is ['*', .. var period])
            _period = period == "" ? 1 : ReadNumber(period);

        if (_levels == null && _period <= 0)
            throw new FormatException("Not validate expression value!");
    }

    public bool CanShow(int level)
    {
        var isHit = _levels?.Contains(level) ?? (level >= _min && level <= _max && ((long)level - _min) % _period == 0);
        return isHit != _isReverse;
    }

    private static int ReadNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
