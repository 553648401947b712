namespace Lexigrove.Game.Theme;

/// <summary>A picture that turns by itself, such as the rays behind a reward. It runs down to let its screen rest.</summary>
public sealed class TransformRotator(string sprite, float size) : Image(sprite, size)
{
    private const float TurningTime = 10, SlowingTime = 4;

    private float _age;

    /// <summary>For a sign that the game is busy, which must not seem stuck.</summary>
    public bool IsEndless { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; } = -18;

    protected override bool Overhangs => true;

    public Tween ChangeSpeedAnimation(float speed, float duration, Ease ease) =>
        this.Animate(() => Speed, v => Speed = v, speed, duration).SetEase(ease);

    protected override void OnEnabled() => _age = 0;

    protected override void Update()
    {
        _age += IsEndless ? 0 : Clock.Delta;
        var vigour = 1 - Math.Clamp((_age - TurningTime) / SlowingTime, 0, 1);
        Rotation = (Rotation + Speed * vigour * Clock.Delta) % 360;
    }
}
