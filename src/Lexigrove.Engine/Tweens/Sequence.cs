namespace Lexigrove.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line. It owns what is put into it: kill the sequence, not its parts.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _length, _lastAppend, _position;

    // An endless loop has nothing left to do once all that it moves is gone.
    internal override bool IsOrphaned => base.IsOrphaned
        || (IsEndless && _parts.Exists(static part => part.Tween.IsOrphaned)
            && _parts.TrueForAll(static part => part.Tween.IsOrphaned || part.Tween.Target == null));

    private protected override float Length => Math.Max(0, _length);

    private protected override double SecondsInPause
    {
        get
        {
            // The loop's end changes something too: a restart puts the start values back.
            var next = (double)Length - _position;
            foreach (var (start, tween) in _parts)
            {
                if (start + tween.Delay > _position + Slack)
                    next = Math.Min(next, start + tween.Delay - _position);
                else if (tween is { IsActive: true, IsDone: false, IsOrphaned: false })
                {
                    // A part under way may itself be waiting, as a delayed call or a sequence in its interval does.
                    var unchanged = tween.SecondsUnchanged;
                    if (unchanged == 0)
                        return 0;
                    next = Math.Min(next, unchanged);
                }
            }
            return Math.Max(0, next);
        }
    }

    /// <summary>Starts when all so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppend = _length, tween);

    /// <summary>Starts with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppend, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= at) + 1, (at, tween));
        _length = Math.Max(_length, at + tween.Duration);
        return this;
    }

    /// <summary>A negative interval shortens the sequence, which cuts off what would run past its end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        (_lastAppend, _length) = (_length, _length + seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    public Sequence InsertCallback(float at, Action action) => Insert(at, After(0, action));

    private protected override void Apply(float time, bool isSilent)
    {
        if (time < _position)
        {
            PlayBackward(_position = time);
            return;
        }
        _position = time;
        // A callback may kill or complete this very sequence.
        for (var i = 0; i < _parts.Count && IsActive && _parts[i].Start <= time + Slack; i++)
        {
            var (start, tween) = _parts[i];
            if (tween.IsDone || tween.IsOrphaned || !tween.IsActive)
                continue;
            tween.Seek(time - start, isSilent);
            if (tween.IsDone && !isSilent && IsActive)
                Log.Guard(tween.Completed);
        }
    }

    private protected override void Undo()
    {
        _position = 0;
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Tween.Rewind();
    }

    private protected override void KillParts() => _parts.ForEach(static part => part.Tween.Kill());

    private void PlayBackward(float time)
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _parts[i];
            if (time <= start + tween.Delay)
                tween.Rewind();
            else if (time < start + tween.Duration && !tween.IsOrphaned)
                tween.Seek(time - start, isSilent: true);
        }
    }
}
