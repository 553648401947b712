/*
 * Makes the album's controller, views and tutorial on first read, and WireAlbum hangs them into
 * the board, the router and the home page. The parts take the one AlbumController, or its helper,
 * so they work on the same album state.
 */
using Lexigrove.Game.Modes.Album;
using Lexigrove.Game.Modes.Album.Menu;
using Lexigrove.Game.Modes.Album.Progress;
using Lexigrove.Game.Modes.Album.Screens;
using Lexigrove.Game.Modes.Album.Uncovering;
using Lexigrove.Game.Modes.Album.Widgets;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public AlbumController AlbumController => field ??= new(Analytics);
    public PictureView PictureView => field ??= new(AlbumController, DialogsManager);
    public ProgressPictureView ProgressPictureView => field ??= new(AlbumController.AlbumHelper.ProgressData, DialogsManager);
    public AlbumPanel AlbumPanel => field ??= new(AlbumController, RouterController, DialogsManager, Analytics);
    public AlbumTutorialController AlbumTutorialController => field ??= new(AlbumButton, TutorialFingersController);

    public AlbumButton AlbumButton =>
        field ??= new(AlbumController.AlbumHelper, MainMenuController, RouterController, TutorialFingersController, Analytics);

    private void WireAlbum()
    {
        // Add returns the view it was given, so the one PictureView is both placed in the picture
        // layer and handed to the board controller.
        BoardController.PictureView = BoardArea.PictureLayer.Add(PictureView);
        RouterController.AlbumView.Add(AlbumPanel);
        var home = MainMenuView.LevelsPanel;
        home.Add(AlbumButton);
        var tag = home.PlayButton.Face.Add(new LevelWithPictureBackgroundButtonView());
        // The tag is checked only here, so it follows the album's state at the play button's next
        // refresh and no sooner.
        home.PlayButton.Refreshed += () => tag.InitWithCheckAvailable(AlbumController.AlbumHelper);
    }
}
