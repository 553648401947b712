namespace Lexigrove.Engine.Tweens;

/// <summary>Reads a start value when it begins, and hands it to <paramref name="apply"/> with the eased progress.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T, float> apply, float duration) : Tween where T : struct
{
    private T _start;

    private protected override float Length => Math.Max(0, duration);

    private protected override void Begin() => _start = read();

    private protected override void Apply(float time, bool isSilent) =>
        apply(_start, time >= Length ? 1 : Ease.At(time / Length));

    private protected override void Undo() => apply(_start, 0);
}
