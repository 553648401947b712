namespace Lexigrove.Game.Dialogs.Rewards.Items;

/// <summary>A picture on its way to a counter, with a trail of sparks.</summary>
internal sealed class ItemElementView : Node
{
    private readonly Image _picture;
    private readonly Particles _trail = new()
    {
        Sprite = "fx/spark",
        Colors = new Gradient(Palette.Gold, Color.White),
        Size = new(40),
        Rate = 30,
        Speed = (10, 90),
        SparkSize = (22, 44),
        Lifetime = (0.25f, 0.45f),
    };

    public ItemElementView(string? sprite, float size)
    {
        _picture = new Image { Sprite = sprite, Anchor = Anchor.Fill };
        (Size, Children) = (new Vector2(size), [_trail, _picture]);
    }

    /// <summary>Rises from where it is, and comes at the world point from below.</summary>
    public Tween FlyTo(Vector2 end, float duration) => this
        .WorldArcTo(end, WorldPosition + Vector2.UnitY, end - Vector2.UnitY, duration)
        .SetEase(Ease.InOutQuad).OnStart(_trail.Play).OnComplete(_trail.Stop);

    public Tween Vanish(float duration) => new Sequence()
        .Join(_picture.ScaleTo(1.5f, duration).SetEase(Ease.OutBack))
        .Join(_picture.FadeTo(0, duration));
}
