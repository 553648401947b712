namespace Lexigrove.Game.Theme;

/// <summary>A picture to click, on a plate that is a well in the backdrop unless changed.</summary>
public class IconButton : BaseButtonBehaviour
{
    public IconButton(string sprite, float size = 180)
    {
        Size = new Vector2(size);
        Plate = new Panel { Anchor = Anchor.Fill, Radius = size * 0.28f, Color = Palette.Well };
        Icon = new Image(sprite, size * 0.56f);
        Face.Children = [Plate, Icon];
    }

    public Panel Plate { get; }

    public Image Icon { get; }

    /// <summary>The arrow at the top left of a screen.</summary>
    public static IconButton Back(Action onClick) => new("icon/caret-left-bold", 150)
    {
        Name = "Back",
        Anchor = Anchor.TopLeft,
        Position = new(24, -34),
        Plate = { Color = Color.Clear },
        OnClick = onClick,
    };

    /// <summary>The cross at the top right of a card.</summary>
    public static IconButton Close(Action onClick) => new("icon/x-bold", 108)
    {
        Name = "Close",
        Anchor = Anchor.TopRight,
        Position = new(-56, -64),
        Plate = { Color = Palette.Field, Radius = Panel.Round },
        Icon = { Color = Palette.Ink },
        GreysWhenDisabled = false,
        OnClick = onClick,
    };
}
