using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Tweens;

/// <summary>The usual tweens of a node. Each has the node as its target, and so ends with it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween FadeTo(float alpha, float duration) => node.Animate(() => node.Alpha, v => node.Alpha = v, alpha, duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            node.Animate(() => node.ScaleXY, v => node.ScaleXY = v, scale, duration);

        public Tween RotateTo(float degrees, float duration) =>
            node.Animate(() => node.Rotation, v => node.Rotation = v, degrees, duration);

        public Tween MoveTo(Vector2 position, float duration) =>
            node.Animate(() => node.Position, v => node.Position = v, position, duration);

        public Tween MoveXTo(float x, float duration) => node.Animate(() => node.X, v => node.X = v, x, duration);

        public Tween MoveYTo(float y, float duration) => node.Animate(() => node.Y, v => node.Y = v, y, duration);

        public Tween WorldMoveTo(Vector2 position, float duration) =>
            node.Animate(() => node.WorldPosition, v => node.WorldPosition = v, position, duration);

        public Tween SizeTo(Vector2 size, float duration) => node.Animate(() => node.Size, v => node.Size = v, size, duration);

        public Tween WidthTo(float width, float duration) => node.Animate(() => node.Width, v => node.Width = v, width, duration);

        public Tween GreyTo(float amount, float duration) =>
            node.Animate(() => node.Greyscale, v => node.Greyscale = v, amount, duration);

        public Tween TintTo(Color tint, float duration) =>
            Tween.To(() => node.Tint, v => node.Tint = v, tint, duration).SetTarget(node);

        /// <summary>Any other number that belongs to the node.</summary>
        public Tween Animate(Func<float> get, Action<float> set, float end, float duration) =>
            Tween.To(get, set, end, duration).SetTarget(node);

        public Tween Animate(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
            Tween.To(get, set, end, duration).SetTarget(node);

        /// <summary>Along a smooth curve from where it is through the anchored <paramref name="points"/>.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float duration) =>
            node.Follow(() => Curve.Through([node.Position, .. points]), v => node.Position = v, duration);

        /// <summary>Along a smooth curve from where it is through the world <paramref name="points"/>.</summary>
        public Tween WorldMoveAlong(IReadOnlyList<Vector2> points, float duration) =>
            node.Follow(() => Curve.Through([node.WorldPosition, .. points]), v => node.WorldPosition = v, duration);

        /// <summary>Along a cubic Bézier curve in world space from where it is.</summary>
        public Tween WorldArcTo(Vector2 end, Vector2 firstControl, Vector2 secondControl, float duration) =>
            node.Follow(() => Curve.Bezier(node.WorldPosition, firstControl, secondControl, end),
                v => node.WorldPosition = v, duration);

        /// <summary>A dying wobble of <paramref name="strength"/>, <paramref name="vibrato"/> times a second.</summary>
        public Tween ShakeScale(float duration, float strength, int vibrato = 10) =>
            new ValueTween<Vector2>(() => node.ScaleXY,
                    (rest, t) => node.ScaleXY = rest + Wobble(t, duration * vibrato) * strength, duration)
                .SetEase(Ease.Linear).SetTarget(node);

        /// <summary>Kills the tweens whose target it is. A sequence has a target only when given one.</summary>
        public void KillTweens(bool complete = false) => App.Current.Tweens.Kill(node, complete);

        private Tween Follow(Func<Curve> plan, Action<Vector2> set, float duration) =>
            new ValueTween<Curve>(plan, (curve, t) => set(curve.At(t)), duration).SetTarget(node);
    }

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, v => graphic.Color = v, color, duration).SetTarget(graphic);

    private static Vector2 Wobble(float t, float swings)
    {
        var phase = t * Math.Max(2, swings) * MathF.PI;
        return new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.2f)) * (1 - t);
    }
}
