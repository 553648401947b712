/*
 * Builds small illustrations from stock images, each call returning a new tree of nodes. Word
 * takes its letters from a localised text and sets them 146 apart around the third, so five
 * letters run from -292 to 292 and stand centred; a text of another length would sit off centre.
 */
using Lexigrove.Game.Scene.Profile;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

/// <summary>The illustrations with which battles are explained.</summary>
internal static class BattlePictures
{
    /// <summary>
    /// The rings take their colours from BattleLook.ColorOf, as Word does, so the player's ring
    /// matches the player's word.
    /// </summary>
    public static Row Rivals() => new()
    {
        Spacing = 50,
        Children =
        [
            new AvatarView(210, SocialAvatarsSO.PlayerAvatar) { BorderColor = BattleLook.ColorOf(isPlayer: true) },
            new Image("emoji/high-voltage", 160),
            new AvatarView(210, new Avatar("", "emoji/robot", Palette.Field))
            {
                BorderColor = BattleLook.ColorOf(isPlayer: false),
            },
        ],
    };

    /// <summary>A found word with its points.</summary>
    public static Panel Word() => new()
    {
        Size = new(760, 160),
        Radius = 44,
        Color = BattleLook.ColorOf(isPlayer: true),
        Children =
        [
            .. LocalizationLocator.Controller.Get("Dialog.HowToPlayPve.Word").Select((letter, i) =>
                new Label(letter.ToString(), TextSize.Heading) { Color = Palette.Ink, X = (i - 2) * 146 }),
            new ScalableTextView(height: 90) { Text = "+5", Color = Palette.Gold, Label = { Color = Palette.Ink } }
                .At(Anchor.TopRight, 50, 45),
        ],
    };

    public static Row Prizes() => new()
    {
        Spacing = 50,
        Children =
        [
            new Image("emoji/trophy", 210),
            new Image("icon/arrow-right-bold", 90) { Color = Palette.Mist },
            new Image("gift/box", 210),
        ],
    };
}
