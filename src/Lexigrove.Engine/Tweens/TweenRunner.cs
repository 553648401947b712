namespace Lexigrove.Engine.Tweens;

/// <summary>Steps the app's tweens once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>How many are playing.</summary>
    public int Count => _tweens.Count(tween => tween is { IsActive: true, IsNested: false });

    /// <summary>Whether any tween that has an end is playing.</summary>
    public bool IsBusy => _tweens.Exists(static tween => tween is { IsActive: true, IsNested: false, IsEndless: false });

    /// <summary>
    /// Real seconds until a tween next changes something: none while one does in each frame, such as a move, and the
    /// rest of an interval while every one waits in one. One on game time stands while that is stopped.
    /// </summary>
    /// <param name="polls">Some waiting tween runs code in each frame, which only it knows the reason for.</param>
    public double SecondsToNextMove(out bool polls)
    {
        polls = false;
        var soonest = double.PositiveInfinity;
        foreach (var tween in _tweens)
        {
            if (tween is not { IsActive: true, IsNested: false } || !tween.IsUnscaled && !Clock.IsRunning)
                continue;
            var seconds = tween.SecondsUnchanged;
            if (seconds == 0)
                return 0;
            polls |= tween.Updated != null;
            soonest = Math.Min(soonest, tween.IsUnscaled ? seconds : seconds / Clock.Scale);
        }
        return soonest;
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(object target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false } tween && tween.Target == target)
                tween.Kill(complete);
        }
    }

    internal void Update()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Tick();
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
                tween.Kill();
            }
        }
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
