using System.Runtime.InteropServices;
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>
/// Sparks that start anywhere in the node's rectangle, fly, shrink and fade. They stay where they are on the canvas when
/// the node moves, which makes trails. Ranges are (least, greatest), in canvas units, degrees and seconds.
/// </summary>
public class Particles : Graphic
{
    // Its own generator, so that effects do not disturb the game's draws.
    private static readonly AppLocal<Random> Chance = new(() => new Random(1));

    private readonly List<Spark> _sparks = [];
    private readonly List<Rect> _parts = [];
    private float _owed;

    // An effect that the canvas's edge, unseen in a wide window, must not slice.
    public Particles() => Overhangs = true;

    /// <summary>The picture of one spark; a disc when null.</summary>
    public string? Sprite { get; set; }

    /// <summary>Each spark takes a colour from somewhere along it.</summary>
    public Gradient Colors { get; set; } = Color.White;

    public (float Min, float Max) Lifetime { get; set; } = (0.4f, 0.8f);

    public (float Min, float Max) Speed { get; set; } = (200, 500);

    public (float Min, float Max) SparkSize { get; set; } = (16, 36);

    /// <summary>Anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public float Gravity { get; set; }

    /// <summary>How fast sparks lose their speed; at 3 they keep a twentieth of it after a second.</summary>
    public float Drag { get; set; } = 2;

    /// <summary>Sparks let out at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Sparks a second while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    public bool IsEmitting { get; set; }

    /// <summary>Sparks fade evenly over their whole life, instead of only towards its end.</summary>
    public bool FadesOverLife { get; set; }

    public int Count => _sparks.Count;

    protected internal override Rect DrawBounds
    {
        get
        {
            if (_sparks.Count == 0 || !Matrix3x2.Invert(CanvasMatrix, out var toLocal))
                return default;
            var bounds = new Rect(_sparks[0].Position, default);
            foreach (var spark in _sparks)
                bounds = bounds.Union(new Rect(spark.Position, default).Grow(spark.Size));
            return bounds.Transform(toLocal);
        }
    }

    protected internal override IReadOnlyList<Rect>? Parts
    {
        get
        {
            _parts.Clear();
            if (Matrix3x2.Invert(CanvasMatrix, out var toLocal))
            {
                foreach (var spark in _sparks)
                    _parts.Add(new Rect(spark.Position, default).Grow(spark.Size).Transform(toLocal));
            }
            return _parts;
        }
    }

    // Where the sparks are and where those let out are born, grown by the farthest that any spark flies in its life.
    protected internal override Rect? Reach
    {
        get
        {
            if (_sparks.Count == 0 && !IsEmitting || !Matrix3x2.Invert(CanvasMatrix, out var toLocal))
                return null;
            var reach = IsEmitting ? CanvasRect : new Rect(_sparks[0].Position, default);
            foreach (var spark in _sparks)
                reach = reach.Union(new Rect(spark.Position, default));
            var life = Lifetime.Max;
            var flight = Math.Max(Math.Abs(Speed.Min), Math.Abs(Speed.Max)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * life)) / Drag : life) + Math.Abs(Gravity) * life * life / 2;
            return reach.Grow(flight + SparkSize.Max).Transform(toLocal);
        }
    }

    public void Play()
    {
        Emit(Burst);
        IsEmitting = Rate > 0;
    }

    /// <summary>Lets no more sparks out; those under way fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        _sparks.Clear();
        Redraw();
    }

    public void Emit(int count, Color? color = null)
    {
        for (var i = 0; i < count && IsActiveInTree; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            _sparks.Add(new Spark
            {
                Position = ToCanvas(Rect.Min + Rect.Size * new Vector2(Pick((0, 1)), Pick((0, 1)))),
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Size = Pick(SparkSize),
                Lifetime = Pick(Lifetime),
                Color = color ?? Colors.At(MathF.Round(Pick((0, 12))) / 12),
            });
        }
        // Shown at once, also while the clock stands still and no update moves them.
        if (count > 0)
            Redraw();
    }

    protected internal override bool NeedsFrames => _sparks.Count > 0 || IsEmitting && Rate > 0;

    protected internal override void Update()
    {
        var delta = Clock.Delta;
        if (IsEmitting)
        {
            _owed += Rate * delta;
            Emit((int)_owed);
            _owed %= 1;
        }
        if (_sparks.Count == 0 || delta == 0)
            return;
        foreach (ref var spark in CollectionsMarshal.AsSpan(_sparks))
        {
            spark.Velocity = spark.Velocity * MathF.Exp(-Drag * delta) - new Vector2(0, Gravity * delta);
            spark.Position += spark.Velocity * delta;
            spark.Age += delta;
        }
        _sparks.RemoveAll(static spark => spark.Age >= spark.Lifetime);
        Redraw();
    }

    protected internal override void Draw(Pen pen)
    {
        Matrix3x2.Invert(CanvasMatrix, out var toLocal);
        foreach (var spark in _sparks)
        {
            var left = 1 - spark.Age / spark.Lifetime;
            var centre = Pen.Point(Vector2.Transform(spark.Position, toLocal));
            var radius = spark.Size / 2 * Math.Min(1, 0.3f + left * 1.4f) / pen.Zoom;
            var fade = FadesOverLife ? left : Math.Min(1, left * 2.5f);
            var color = (spark.Color * Color).WithAlpha(spark.Color.A * Color.A * fade);
            if (Sprite == null)
                pen.Canvas.DrawCircle(centre, radius, pen.Fill(color));
            else if (Sprites.Raster(Sprite, SparkSize.Max * pen.Viewport.Density) is { } image)
                pen.DrawImage(image, image.Info.Rect, SKRect.Inflate(SKRect.Create(centre, default), radius, radius), color);
        }
    }

    protected override void OnDisabled() => _sparks.Clear();

    private static float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance.Value.NextSingle());

    private struct Spark
    {
        public Vector2 Position, Velocity;
        public float Size, Age, Lifetime;
        public Color Color;
    }
}
