/*
 * Turns a cubic Bézier, or a spline through given points, into a table of sampled points with the
 * running length up to each. Both factories hand the constructor a function of place, whose whole
 * part picks the span and whose fraction is the position within it. At then looks a length up in
 * that table, so equal steps of share cover equal distance however unevenly the samples lie.
 */
namespace Lexigrove.Engine.Tweens;

/// <summary>A curve sampled into short straight pieces, so that it is travelled at an even speed.</summary>
public readonly struct Curve
{
    private const int SamplesPerSpan = 24;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    private Curve(int spans, Func<float, Vector2> pointAt)
    {
        _points = [.. Enumerable.Range(0, spans * SamplesPerSpan + 1).Select(i => pointAt((float)i / SamplesPerSpan))];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    public static Curve Bezier(Vector2 start, Vector2 firstControl, Vector2 secondControl, Vector2 end) =>
        new(1, t => Cubic(start, firstControl, secondControl, end, t));

    /// <summary>A Catmull-Rom spline.</summary>
    public static Curve Through(IReadOnlyList<Vector2> points)
    {
        // Drops a point equal to the one before it, which would add a span of no length. A single
        // point left still gets one span, with all samples on it.
        var knots = points.Where((point, i) => i == 0 || point != points[i - 1]).ToArray();
        return new Curve(Math.Max(1, knots.Length - 1), place =>
        {
            // At the last sample place equals the span count, so both ends clamp to the last knot
            // and the fraction is 0.
            var span = (int)place;
            var (from, to) = (Knot(span), Knot(span + 1));
            return Cubic(from, from + (to - Knot(span - 1)) / 6, to - (Knot(span + 2) - from) / 6, to, place - span);
        });

        Vector2 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];
    }

    /// <summary>The point at a share of the length.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * _distances[^1];
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
            return _points[index];
        // A miss gives the complement of the first larger entry; a distance of 0 is found exactly,
        // so an entry before it exists.
        index = ~index;
        var (before, after) = (_distances[index - 1], _distances[index]);
        return Vector2.Lerp(_points[index - 1], _points[index], (distance - before) / (after - before));
    }

    private static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
