/*
 * Shows the next reward as a dark silhouette with the same picture over it, filled from the bottom
 * by the saved share. Show picks the reward and Progress sets the fill; neither touches the other,
 * so a caller moving to a new reward sets both. When the price is met, Reveal plays the unveiling,
 * and CopyPicture supplies a node that can fly elsewhere while this view stays in place.
 */
namespace Lexigrove.Game.Modes.Daily.Artifacts;

/// <summary>What the stars are saved for: a shadow that fills with colour as they come in.</summary>
public sealed class DailyMenuNextArtifactView : BaseButtonBehaviour
{
    private const float PictureSize = 260, GiftScale = 0.7f;

    /// <summary>
    /// Shadow and picture have the same size and must get the same sprite and scale, or the fill
    /// would not line up with its outline.
    /// </summary>
    private readonly Image _shadow = new(null, PictureSize) { Silhouette = 1, Color = Palette.Night.WithAlpha(0.5f) };
    private readonly Image _picture = new(null, PictureSize) { FillsUpward = true };
    private readonly Image _rays = new("fx/rays", 760) { Color = Palette.Gold, Alpha = 0 };
    private readonly Particles _sparks =
        new() { Sprite = "fx/spark", Colors = Palette.Confetti, Speed = (400, 1000), SparkSize = (36, 72) };
    private readonly ScalableTextView _giftTag = new(LocalizationKeys.MainDailyArtifactsGiftKey)
    {
        Pivot = new(0, 0.5f),
        Position = new(140, -112),
        Label = { Decorate = text => $"+ <sprite=gift/box> {text}" },
    };

    public DailyMenuNextArtifactView()
    {
        (Name, Size, GreysWhenDisabled) = ("NextArtifact", new Vector2(370), false);
        var disc = new Panel { Anchor = Anchor.Fill, Radius = Panel.Round, Color = Color.White.WithAlpha(0.16f) };
        Face.Children = [_rays, disc, _shadow, _picture, _giftTag, _sparks];
    }

    /// <summary>The share of the price that is saved.</summary>
    public float Progress { set => _picture.FillAmount = value; }

    public void Show(int index)
    {
        // Set first, because the next two lines read Interactable to choose between artifact and
        // gift. Past the last artifact the view shows the gift box at 0.7 scale, takes no clicks
        // and hides the tag for the extra gift.
        Interactable = _giftTag.Active = ArtifactContainer.Has(index);
        _shadow.Sprite = _picture.Sprite = Interactable ? ArtifactContainer.Sprites[index] : "gift/box";
        _shadow.Scale = _picture.Scale = Interactable ? 1 : GiftScale;
    }

    public Tween Reveal()
    {
        _sparks.Emit(28);
        (_picture.Silhouette, _rays.Rotation) = (1, 0);
        // All parts end together after one second: the silhouette clears in 1, the rays fade in
        // and out in 2 × 0.5, and they turn for 1. The tween is returned so that the caller can
        // wait for it.
        return new Sequence()
            .Join(_picture.Animate(() => _picture.Silhouette, value => _picture.Silhouette = value, 0, 1))
            .Join(_rays.FadeTo(1, 0.5f).SetLoops(2, LoopType.Yoyo))
            .Join(_rays.RotateTo(-40, 1).SetEase(Ease.Linear));
    }

    /// <summary>A copy of the picture, in its place, for the caller to fly away and destroy.</summary>
    public Node CopyPicture(Node parent)
    {
        var copy = parent.Add(_picture.Clone());
        // The copy has a different parent, so its place is matched in canvas coordinates and not
        // in local ones.
        copy.CanvasPosition = _picture.CanvasPosition;
        return copy;
    }
}
