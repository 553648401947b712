/*
 * Builds a settings line as a button whose face holds a card, an icon on a coloured tile, the
 * localized name and either the given control or an arrow.
 */
namespace Lexigrove.Game.Scene.SettingsTab;

/// <summary>One line of the settings: an icon, a name, and at the right an arrow or a control.</summary>
public sealed class SettingsRow : BaseButtonBehaviour
{
    /// <summary>
    /// The contents are shifted by half of this, 5 units, to allow for the card's lip.
    /// </summary>
    private const float Lip = 10;

    public SettingsRow(string name, string icon, Color color, string key, Node? control = null)
    {
        (Name, Size) = (name, new Vector2(1140, 166));
        // The name starts at 170, so it may reach 1010 of the row's 1140 beside an arrow, but only
        // 670 beside a control, which needs more room.
        var nameWidth = control == null ? 840 : 500;
        Face.Children =
        [
            new Panel { Anchor = Anchor.Fill, Radius = 52, Color = Palette.Card, Lip = Lip, LipColor = Palette.CardLip },
            new Panel { Size = new(108), Radius = 34, Color = color, Children = [new Image(icon, 68) { Color = Palette.Ink }] }
                .At(Anchor.Left, 26, Lip / 2),
            new LocalizedRichText(key) { FontSize = 58, Color = Palette.Ink, Align = Anchor.Left, Width = nameWidth }
                .At(Anchor.Left, 170, Lip / 2),
            (control ?? Arrow()).At(Anchor.Right, -36, Lip / 2),
        ];
    }

    public static Image Arrow() => new("icon/caret-right-bold", 60) { Color = Palette.TabText };
}
