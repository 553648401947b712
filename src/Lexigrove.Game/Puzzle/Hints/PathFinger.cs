using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Puzzle.Hints;

/// <summary>The hand that traces a word over and over. It gives way to dialogs and to other pointers.</summary>
public sealed class PathFinger : Node
{
    private readonly Image _hand = new("tutorial/hand", 250) { Pivot = new(0.25f, 0.92f) };
    private readonly Func<bool> _isClear;

    internal PathFinger(Func<bool> isClear)
    {
        (_isClear, Active, Order) = (isClear, false, WordBand.LiftedOrder + 2);
        Add(_hand);
    }

    /// <summary>Whether some other pointer is running.</summary>
    public Func<bool> IsOutranked { get; set; } = () => false;

    internal void Trace(Word word)
    {
        // A little below and beside each letter, which the hand would otherwise cover.
        var points = word.Cells.Select(cell => cell.LocalPosition + new Vector2(0.12f, -0.2f) * cell.Width).ToList();
        this.KillTweens();
        (Active, Alpha, Position) = (true, 0, points[0]);
        new Sequence().SetTarget(this).SetLoops(Tween.Forever)
            .Append(this.FadeTo(1, 0.3f))
            .Append(this.MoveAlong(points, 1.5f).SetEase(Ease.Linear))
            .Append(this.FadeTo(0, 0.3f))
            .AppendInterval(0.1f);
    }

    internal void Stop()
    {
        this.KillTweens();
        Active = false;
    }

    protected override bool NeedsFrames => _hand.Active != IsWanted;

    protected override void Update() => _hand.Active = IsWanted;

    private bool IsWanted => _isClear() && !IsOutranked();
}
