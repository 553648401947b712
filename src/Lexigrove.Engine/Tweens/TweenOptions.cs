namespace Lexigrove.Engine.Tweens;

/// <summary>Chainable settings. Give them before the tween is put into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Out-quad unless set. A sequence's own time is always linear.</summary>
        public T SetEase(Ease ease) => tween.With(tween.Ease = ease);

        public T SetDelay(float seconds) => tween.With(tween.Delay = seconds);

        public T SetLoops(int count, LoopType type = LoopType.Restart) =>
            tween.With((tween.Loops, tween.LoopType) = (count, type));

        /// <summary>Runs on while game time is stopped.</summary>
        public T Unscaled() => tween.With(tween.IsUnscaled = true);

        /// <summary>The tween ends with <paramref name="target"/> if that is a node, and is found by <c>KillTweens</c>.</summary>
        public T SetTarget(object target) => tween.With(tween.Target = target);

        public T OnStart(Action action) => tween.With(tween.Started += action);

        public T OnUpdate(Action action) => tween.With(tween.Updated += action);

        public T OnComplete(Action action) => tween.With(tween.Completed += action);
    }

    private static T With<T, TSetting>(this T tween, TSetting _) where T : Tween => tween;
}
