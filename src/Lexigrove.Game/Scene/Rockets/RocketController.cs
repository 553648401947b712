/*
 * Animates a rocket and its exhaust as one node, so that moving, turning or scaling the node
 * carries both. MoveAndDestroy awaits the stages in order, and its task ends when the picture has
 * shrunk away; the node stays until the last sparks have faded and then destroys itself, so each
 * node serves one flight.
 */
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Rockets;

/// <summary>One rocket: it arcs to a point above a cell, turns, and dives onto it.</summary>
public sealed class RocketController : Node
{
    // Degrees, anticlockwise from the right.
    private const float NoseAngle = 45, Down = -90;
    private const float RestSize = 96;

    private readonly Image _rocket = new(ItemsManager.HintRocketSprite, RestSize);
    private readonly Particles _exhaust = new()
    {
        Position = new(-RestSize * 0.36f),
        Rate = 60,
        Speed = (20, 140),
        SparkSize = (22, 52),
        Lifetime = (0.25f, 0.45f),
    };

    public RocketController() => Children = [_exhaust, _rocket];

    public async Task MoveAndDestroy(Node cell, float duration, Color color)
    {
        var (start, target) = (WorldPosition, cell.WorldPosition);
        var above = target + new Vector2(0, 2 * cell.WorldRect.Size.X);
        Vector2[] path = [start + new Vector2(0.5f), Utils.CalcRandomArc(start, above, angle: 0.1f, lerp: 0.2f), above];
        _exhaust.Colors = new Gradient(color, Palette.Gold);
        _exhaust.Play();

        // The stages take 0.6, 0.1, 0.2 and 0.1 of the duration: for 1.5 s, that is 0.9, 0.15, 0.3
        // and 0.15 s.
        await new Sequence().SetTarget(this)
            .Join(this.ScaleTo(cell.Width / RestSize, 0.2f))
            .Join(this.WorldMoveAlong(path, 0.6f * duration).OnUpdate(() => Head(above)));
        // Over the side to which it already leans.
        await this.RotateTo(Rotation + NoseAngle > 90 ? Down + 360 - NoseAngle : Down - NoseAngle, 0.1f * duration);
        await this.WorldMoveTo(target, 0.2f * duration).SetEase(Ease.InQuad);

        _exhaust.Stop();
        (_exhaust.Position, _exhaust.Speed) = (Vector2.Zero, (350, 700));
        _exhaust.Emit(16);
        await _rocket.ScaleTo(0, 0.1f * duration);
        _ = Tween.After(_exhaust.Lifetime.Max, Destroy).SetTarget(this);
    }

    /// <summary>
    /// A course straight up is 90 degrees, which gives a rotation of 45. Within 0.01 of the goal
    /// the direction is unreliable, so the last rotation stays.
    /// </summary>
    private void Head(Vector2 goal)
    {
        var way = goal - WorldPosition;
        if (way.Length() > 0.01f)
            Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - NoseAngle;
    }
}
