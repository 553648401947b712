namespace Lexigrove.Game.Theme;

/// <summary>A picture that turns by itself for as long as it is enabled, such as the rays behind a reward.</summary>
public sealed class TransformRotator : Image
{
    public TransformRotator(string sprite, float size) : base(sprite, size) => Overhangs = true;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; } = -18;

    public Tween ChangeSpeedAnimation(float speed, float duration, Ease ease) =>
        this.Animate(() => Speed, v => Speed = v, speed, duration).SetEase(ease);

    protected override void Update() => Rotation = (Rotation + Speed * Clock.Delta) % 360;
}
