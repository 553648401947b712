/*
 * Fills the dialog in its constructor, where the collected count is read once and shared by the
 * picture grid and the progress view below it, so an open page does not follow later progress. A
 * click on a picture opens that picture's own dialog. ShowDialog and CloseDialog add a sound and
 * the caller's callback to the base dialog's steps.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>A page of the album: the six places of a set, and how far it has come.</summary>
public sealed class SetDialogController : BaseDialogController
{
    private readonly Action _closeStart;

    public SetDialogController(SetItem set, AlbumController album, Action closeStart)
    {
        (_closeStart, Title.Text, Title.Active, Body.Spacing) = (closeStart, OutsideText.AsWritten(set.Title), true, 30);
        var collected = album.AlbumHelper.AmountCollected(set);
        var grid = new Grid { Columns = 2, CellSize = PictureItemView.Cell, Spacing = 10 };
        foreach (var picture in set.PictureItems)
        {
            // Pictures are collected in index order, so with 4 collected the indexes 0 to 3 get
            // true, and 4 and 5 get false.
            var view = grid.Add(new PictureItemView(picture, album.CachePicturesHelper, picture.Index < collected));
            view.Clicked += () => DialogsManager.ShowInfoPictureDialog(picture);
        }
        Body.Children = [grid, new ProgressView(set, collected, width: 760)];
    }

    public override void ShowDialog()
    {
        SoundController.PlaySound(Sounds.OpenDialog);
        base.ShowDialog();
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        _closeStart();
    }
}
