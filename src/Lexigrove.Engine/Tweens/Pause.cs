namespace Lexigrove.Engine.Tweens;

/// <summary>Time in which nothing changes, so that the loop may rest through it, as before a delayed call.</summary>
internal sealed class Pause(float length) : Tween
{
    private float _at;

    private protected override float Length => Math.Max(0, length);

    private protected override double SecondsInPause => Math.Max(0, Length - _at);

    private protected override void Apply(float time, bool isSilent) => _at = time;

    private protected override void Undo() => _at = 0;
}
