namespace Lexigrove.Game.Theme;

/// <summary>A button that is only a text, for the lesser of two choices.</summary>
public class LinkButton : BaseButtonBehaviour
{
    public LinkButton(string key)
    {
        Size = new Vector2(760, 130);
        Caption = Face.Add(new LocalizedRichText(key) { Anchor = Anchor.Fill, FontSize = 56, Color = Palette.Mist });
    }

    public LocalizedRichText Caption { get; }
}
