/*
 * Shows a picture with its title, in place from the start and without any flight. Side, frame and
 * height come from TitleView, as in GetPictureDialogController, so the picture looks the same in
 * both. The button closes the dialog directly, and the opening and closing sounds are played in
 * the overrides, after the base has done its part.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;
using static Lexigrove.Game.Modes.Album.Dialogs.TitleView;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>One collected picture at full size.</summary>
public sealed class InfoPictureDialogController : BaseFadeDialogController
{
    public InfoPictureDialogController(PictureItem picture, CachePicturesHelper cache)
    {
        // The set's card lies right behind it.
        Background.Color = Palette.Night;
        Children =
        [
            new FramedPictureView(PictureSide, Frame) { Y = PictureY }.Setup(picture, cache, isLoadMoment: true),
            new TitleView(picture),
            new ContinueButton(CloseDialog),
        ];
    }

    public override void ShowDialog()
    {
        base.ShowDialog();
        SoundController.PlaySound(Sounds.OpenDialog);
    }

    protected override void OnClose()
    {
        base.OnClose();
        SoundController.PlaySound(Sounds.CloseDialog);
    }
}
