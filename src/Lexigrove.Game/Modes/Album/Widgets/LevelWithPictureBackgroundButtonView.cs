/*
 * Shows and hides the tag by its opacity alone: Init hides it, InitWithCheckAvailable sets it at
 * once, and RunAnimation fades it in with a sound.
 */
using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Modes.Album.Widgets;

/// <summary>The tag under a level button which says that the level hides a picture.</summary>
public sealed class LevelWithPictureBackgroundButtonView : ScalableTextView
{
    public LevelWithPictureBackgroundButtonView() : base(LocalizationKeys.AlbumLevelWithPictureKey)
    {
        (Anchor, Y, Color, Label.Color, Alpha) = (Anchor.Bottom, -58, Palette.Gold, Palette.Ink, 0);
        Label.Decorate = text => $"<sprite=emoji/framed-picture> {text}";
    }

    public void Init() => Alpha = 0;

    public void InitWithCheckAvailable(AlbumHelper album) =>
        Alpha = album.Enabled && album.GetCurrentPictureItem() != null ? 1 : 0;

    /// <summary>
    /// Makes no check of its own, so the caller has to know that a picture is waiting.
    /// </summary>
    public void RunAnimation()
    {
        SoundController.PlaySound(Sounds.AlbumButton);
        this.FadeTo(1, 0.3f);
    }
}
