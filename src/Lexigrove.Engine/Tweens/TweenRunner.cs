namespace Lexigrove.Engine.Tweens;

/// <summary>Steps the app's tweens once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    /// <summary>How many are playing.</summary>
    public int Count => _tweens.Count(tween => tween is { IsActive: true, IsNested: false });

    /// <summary>Whether any tween that has an end is playing.</summary>
    public bool IsBusy => _tweens.Exists(static tween => tween is { IsActive: true, IsNested: false, IsEndless: false });

    /// <summary>Whether any tween can move in the next frame; one on game time stands while that is stopped.</summary>
    public bool IsMoving => _tweens.Exists(static tween =>
        tween is { IsActive: true, IsNested: false } && (tween.IsUnscaled || Clock.IsRunning));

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
