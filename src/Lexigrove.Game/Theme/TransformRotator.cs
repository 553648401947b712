using Lexigrove.Engine.Rendering;

namespace Lexigrove.Game.Theme;

/// <summary>
/// A picture that turns by itself for as long as it is enabled, such as the rays behind a reward. The picture lies within
/// its circle, so that at any angle it stays within its own square.
/// </summary>
/// <remarks>
/// It turns within its own drawing rather than by its node's rotation, so that each step can be drawn from a kept,
/// upright picture. It turns in steps of the rays' turn in an ambient frame, which the eye takes for smooth and which
/// are few enough to keep.
/// </remarks>
public sealed class TransformRotator : Image
{
    private const float DegreesAStep = 1.5f;

    private readonly TurnFrames _frames = new();
    private AmbientCycle _cycle;

    public TransformRotator(string sprite, float size) : base(sprite, size) => Overhangs = true;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; } = -18;

    /// <summary>
    /// For a picture of one colour, which looks the same turned by 360° / folds: its turn is drawn from kept rasters.
    /// Zero for any other.
    /// </summary>
    public int Folds { get; init; }

    /// <summary>Degrees, anticlockwise, that it has turned by itself, on top of the node's <see cref="Node.Rotation"/>.</summary>
    public float Turn => _cycle.Step * DegreesAStep;

    private int Steps => Folds > 0 ? (int)MathF.Round(360 / Folds / DegreesAStep) : (int)(360 / DegreesAStep);

    protected override Rect? Reach => DrawBounds;

    public Tween ChangeSpeedAnimation(float speed, float duration, Ease ease) =>
        this.Animate(() => Speed, v => Speed = v, speed, duration).SetEase(ease);

    // It turns on game time, so that it stands while that does.
    protected override bool NeedsFrames => Speed != 0 && Clock.IsRunning;

    protected override void Update()
    {
        (_cycle.Steps, _cycle.Length) = (Steps, Steps * DegreesAStep);
        if (_cycle.MoveOn(Speed * Clock.Delta))
            Redraw();
    }

    protected override void Draw(Pen pen)
    {
        if (Folds > 0 && Sprite != null && Texture == null && Shadow.Color.A == 0 && FillAmount >= 1
            && _frames.TryDraw(pen, Sprite, PictureRect, Color, _cycle.Step, Steps, DegreesAStep))
            return;
        // The pen's canvas has y down, where an anticlockwise turn has the opposite sign.
        pen.Canvas.Save();
        pen.Canvas.RotateDegrees(-Turn);
        base.Draw(pen);
        pen.Canvas.Restore();
    }

    protected override void OnDisabled() => _frames.Dispose();
}
