using Lexigrove.Engine.Graphics;

namespace Lexigrove.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>From whatever <paramref name="get"/> gives when the tween starts.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, (start, t) => set(t == 1 ? end : float.Lerp(start, end, t)), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, (start, t) => set(t == 1 ? end : Vector2.Lerp(start, end, t)), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, (start, t) => set(t == 1 ? end : Color.Lerp(start, end, t)), duration);

    /// <summary>Calls <paramref name="step"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Over(float duration, Action<float> step) => new ValueTween<bool>(() => true, (_, t) => step(t), duration);

    /// <summary>A delayed call, in game time unless made <c>Unscaled</c>.</summary>
    public static Tween After(float seconds, Action action) => new Pause(seconds).OnComplete(action);
}
