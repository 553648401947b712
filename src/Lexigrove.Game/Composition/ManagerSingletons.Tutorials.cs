/*
 * Makes the tutorial fingers, the start tutorials and the words list on first use, and gives the
 * board its way to show a word's meaning. Asking for a controller also makes the fingers it is
 * handed, and the two made through Keep then join the scene.
 */
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Scene.Tutorials;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Scene.WordsList;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public TutorialFingersController TutorialFingersController => field ??= Keep(new TutorialFingersController());

    public StartTutorialsController StartTutorialsController => field ??=
        new(GameController, BoardController, DialogsManager, LevelLoaderController, IdleWordFinger);

    public IdleWordFinger IdleWordFinger => field ??= Keep(new IdleWordFinger(BoardController));

    public GameBulbFingerController GameBulbFingerController => field ??= new(
        TutorialFingersController, GameController, BoardController,
        HintButtonView.Cursor, GameRewardButtonController.View.Cursor, BonusForWordsController.View.Cursor);

    public WordsListView WordsListView => field ??= new(GameController, BoardController);

    private void WireTutorials()
    {
        BoardHintsManager.Finger.IsOutranked = () => !TutorialFingersController.AnyProcessingFinger;
        // IsEnableButton is read when a meaning is asked for, so the source name follows the state
        // of that moment and not of the wiring.
        BoardController.ShowMeaning = word => DialogsManager.ShowWordDescriptionDialog(
            GameController.IsEnableButton ? "game_screen" : "final_screen", word.Value, pointer: false);
    }
}
