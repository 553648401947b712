namespace Lexigrove.Game.Dialogs.Rewards.Boxes;

/// <summary>A box that flies in from the <paramref name="source"/> of the reward, as that stands when the box is made.</summary>
public sealed class MovableBoxOpenView(Node source) : BoxOpenView
{
    private const float FlightTime = 0.6f;

    private readonly Rect _beginRect = source.CanvasRect;

    internal override void MoveInto(Node centre)
    {
        SetParent(centre);
        (CanvasPosition, Scale) = (_beginRect.Centre, _beginRect.Size.X / Width);
    }

    internal override Tween PlayShow() => new Sequence()
        .Join(this.ScaleTo(1, FlightTime))
        .Join(this.MoveTo(Vector2.Zero, FlightTime));
}
