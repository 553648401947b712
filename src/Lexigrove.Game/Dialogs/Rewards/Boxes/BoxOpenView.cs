namespace Lexigrove.Game.Dialogs.Rewards.Boxes;

/// <summary>A gift box in two halves, which squeezes and bursts.</summary>
public class BoxOpenView : Node
{
    public const float SqueezeTime = 0.3f;

    private const float Side = 560, HalfGap = 70, Squeeze = 0.18f, EndValue = 1500;

    private readonly Node _top = Half("gift/top", HalfGap), _down = Half("gift/bottom", -HalfGap);

    public BoxOpenView() => (Size, Children) = (new Vector2(Side), [_down, _top]);

    /// <summary>Makes <paramref name="centre"/> its parent, without moving if it is on screen already.</summary>
    internal virtual void MoveInto(Node centre) => SetParent(centre, keepPlace: IsActiveInTree);

    /// <summary>Brings it to the middle of its parent, at its full size.</summary>
    internal virtual Tween PlayShow() => new Sequence()
        .Join(this.ScaleTo(1, 0.5f).SetEase(Ease.OutBack))
        .Join(this.MoveTo(Vector2.Zero, 0.5f));

    internal Tween PlayOpen() => new Sequence()
        .Append(_top.MoveYTo(float.Lerp(HalfGap, -HalfGap, Squeeze), SqueezeTime))
        .Join(_down.MoveYTo(float.Lerp(-HalfGap, HalfGap, Squeeze), SqueezeTime))
        .Join(this.ScaleTo(new Vector2(1.1f, 0.92f), SqueezeTime))
        .Append(_top.MoveYTo(EndValue, 0.5f))
        .Join(_down.MoveYTo(-EndValue, 0.5f))
        .Join(this.ScaleTo(1, 0.1f))
        .Join(_top.RotateTo(24, 0.5f))
        .Join(_down.RotateTo(-10, 0.5f))
        .Join(this.FadeTo(0, 0.6f));

    // Both pictures are drawn on the canvas of the whole box.
    private static Node Half(string sprite, float y) => new() { Y = y, Children = [new Image(sprite, Side) { Y = -y }] };
}
