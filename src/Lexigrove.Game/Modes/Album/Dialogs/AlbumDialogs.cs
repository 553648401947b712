/*
 * Gathers what each album dialog needs from the manager, so that callers pass only the picture or
 * set and their callbacks. The dialogs get the one picture cache that AlbumController holds, and
 * the set dialog gets the whole controller.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Modes.Album.Model;

namespace Lexigrove.Game.Modes.Album.Dialogs;

/// <summary>Opens the album's dialogs, all of them ahead of any queue.</summary>
public static class AlbumDialogs
{
    extension(DialogsManager dialogs)
    {
        private CachePicturesHelper Cache => dialogs.Managers.AlbumController.CachePicturesHelper;

        /// <summary>The dialog takes the picture over from where <paramref name="source"/> shows it.</summary>
        public GetPictureDialogController ShowGetPictureDialog(PictureItem picture, Node source) =>
            dialogs.ShowDialog(new GetPictureDialogController(picture, source, dialogs.Cache), "album_picture_finish", true);

        // The callback goes to the constructor, since the dialog decides by the set's gift whether
        // it runs on its own close or on that of the reward dialog.
        public GetSetDialogController ShowGetSetDialog(SetItem set, Action afterClose) => dialogs.ShowDialog(
            new GetSetDialogController(set, dialogs.Cache, dialogs.Managers.RewardsSettingController, afterClose),
            "album_set_finish", true);

        // The callback is handed to the dialog as it is; nothing here calls it.
        public SetDialogController ShowSetDialog(SetItem set, Action closeStart) =>
            dialogs.ShowDialog(new SetDialogController(set, dialogs.Managers.AlbumController, closeStart), "album_set", true);

        public InfoPictureDialogController ShowInfoPictureDialog(PictureItem picture) =>
            dialogs.ShowDialog(new InfoPictureDialogController(picture, dialogs.Cache), "album_picture", true);

        public HowPlayAlbumDialogController ShowHowPlayAlbumDialog() =>
            dialogs.ShowDialog(new HowPlayAlbumDialogController(), "album_how_to_play", true);
    }
}
