using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Modes.Album.Widgets;

/// <summary>A square picture with round corners. Until it is loaded a placeholder shows, over which it then fades in.</summary>
public sealed class FramedPictureView : Node
{
    private readonly Panel _placeholder = new() { Anchor = Anchor.Fill, Color = Palette.Field };
    private readonly Image _image = new() { Anchor = Anchor.Fill, Stretch = true, Alpha = 0 };
    private SpriteInfo? _spriteInfo;

    /// <param name="side">The side of the picture itself.</param>
    /// <param name="frame">The width of a white frame around it.</param>
    public FramedPictureView(float side, float frame = 0)
    {
        Size = new Vector2(side);
        var radius = _placeholder.Radius = 20 + side * 0.03f;
        _placeholder.Add(new Image("icon/image-fill", side * 0.36f) { Color = Palette.CardLip });
        Children = [_placeholder, new Node { Anchor = Anchor.Fill, Mask = true, MaskRadius = radius, Children = [_image] }];
        // A ring rather than a card behind the picture, which would shine through it in every fade.
        if (frame > 0)
            Add(new Panel { Margins = -frame, Radius = radius + frame, Color = Color.Clear, Border = frame + 3 });
    }

    /// <summary>The picture that was asked for; null in an empty frame.</summary>
    public PictureItem? Picture { get; private set; }

    public bool IsLoaded => _image.Texture != null;

    /// <summary>Shows the picture for as long as the view exists. Called once.</summary>
    public FramedPictureView Setup(PictureItem picture, CachePicturesHelper cache, bool isLoadMoment)
    {
        (Picture, _spriteInfo) = (picture, cache.GetSprite(picture.PathFile, isLoadMoment));
        _spriteInfo.AddCallback(FadeIn);
        if (_spriteInfo.Sprite is { } texture)
            (_image.Texture, _image.Alpha, _placeholder.Active) = (texture, 1, false);
        return this;
    }

    protected override void OnDestroyed() => _spriteInfo?.RemoveCallback(FadeIn);

    private void FadeIn()
    {
        _image.Texture = _spriteInfo?.Sprite;
        _image.FadeTo(1, 0.3f).OnComplete(() => _placeholder.Active = false);
    }
}
