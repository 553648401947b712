using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;

namespace Lexigrove.Engine.Graphics;

/// <summary>A named vector picture or a <see cref="Graphics.Texture"/>, multiplied by its colour. Round it with a mask.</summary>
public class Image : Graphic
{
    public Image() { }

    public Image(string? sprite, float size) => (Sprite, Size) = (sprite, new Vector2(size));

    /// <summary>A name under content/art, without the extension.</summary>
    public string? Sprite { get; set => Restyle(ref field, value); }

    /// <summary>Shown instead of the sprite when set.</summary>
    public Texture? Texture { get; set => Restyle(ref field, value); }

    /// <summary>Fills the rectangle instead of keeping the picture's shape.</summary>
    public bool Stretch { get; set => Restyle(ref field, value); }

    /// <summary>How much of the picture shows, from the left or, with <see cref="FillsUpward"/>, from the bottom.</summary>
    public float FillAmount { get; set => Restyle(ref field, value); } = 1;

    public bool FillsUpward { get; set => Restyle(ref field, value); }

    /// <summary>At 1 the picture is only its shape, in <see cref="Graphic.Color"/>.</summary>
    public float Silhouette { get; set => Restyle(ref field, value); }

    public Shadow Shadow { get; set => Restyle(ref field, value); }

    /// <summary>Where the picture lies within the node's rectangle.</summary>
    public Rect PictureRect
    {
        get
        {
            var rect = Rect;
            if (Stretch || (Texture == null && Sprite == null))
                return rect;
            var aspect = Texture?.Aspect ?? Sprites.Aspect(Sprite!);
            var size = Vector2.Min(rect.Size, new Vector2(rect.Size.Y * aspect, rect.Size.X / aspect));
            return new Rect(rect.Centre - size / 2, size);
        }
    }

    protected internal override Rect DrawBounds => Rect.Grow(Shadow.Reach);

    protected internal override void Draw(Pen pen)
    {
        var rect = PictureRect;
        if (FillAmount < 1)
        {
            var share = FillsUpward ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
            pen.Canvas.Save();
            pen.Canvas.ClipRect((rect with { Size = rect.Size * share }).ToSkia());
        }
        if (Shadow.Color.A > 0)
            DrawPicture(pen, rect with { Min = rect.Min - new Vector2(0, Shadow.Drop) }, Shadow.Color, 1);
        DrawPicture(pen, rect, Color, Silhouette);
        if (FillAmount < 1)
            pen.Canvas.Restore();
    }

    protected override Node CopyLook() => new Image
    {
        Color = Color,
        Sprite = Sprite,
        Texture = Texture,
        Stretch = Stretch,
        FillAmount = FillAmount,
        FillsUpward = FillsUpward,
        Silhouette = Silhouette,
        Shadow = Shadow,
    };

    private void DrawPicture(Pen pen, Rect rect, Color color, float silhouette)
    {
        if (Texture?.At(rect.Size.X * pen.Viewport.Density * pen.Zoom) is { } image)
            pen.DrawImage(image, image.Info.Rect, rect.ToSkia(), color, silhouette);
        else if (Sprite != null)
            pen.DrawSprite(Sprite, rect.ToSkia(), color, silhouette);
    }
}
