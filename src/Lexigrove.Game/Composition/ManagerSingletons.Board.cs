/*
 * Makes the board controller and the views around it on first read; the hints manager, the word
 * path and the board view are only passed on from that controller. WireBoard joins the views to
 * the board and ties the combo and the last word's highlight to the level's finish and exit.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Combo;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Scene.Hints;
using Lexigrove.Game.Scene.LevelFlow;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    /// <summary>
    /// The last argument is a function, so the dialogs' state is asked at each call and not fixed
    /// when the board is made.
    /// </summary>
    public BoardController BoardController =>
        field ??= new(GamePipeline.FinishLevelAsync, new MissCounter(DialogsManager), () => DialogsManager.IsEmptyForTutorial);
    public BoardHintsManager BoardHintsManager => BoardController.HintsManager;
    public CurrentWordPathView CurrentWordPathView => BoardController.CurrentWordPath;
    public HintPathGlueView HintPathGlueView => field ??= new(BoardController);
    /// <summary>
    /// GameController is reached through a function, so making this view does not make it.
    /// </summary>
    public LastWordHighlightController LastWordHighlightController =>
        field ??= new(BoardController, DialogsManager, () => GameController.IsEnableButton);
    public ComboView ComboView => field ??= new(BoardArea);

    /// <summary>The board with all that is drawn on and around it.</summary>
    public BoardView BoardArea => BoardController.View;

    private void WireBoard()
    {
        BoardArea.Overlay.Children = [HintPathGlueView, LastWordHighlightController];
        // Index 0 moves the combo ahead of the children that the board already has.
        BoardArea.Add(ComboView).SiblingIndex = 0;
        var combo = new ComboController(BoardController, ComboView);
        GameController.OnLevelFinish += _ => combo.ResetCombo();
        GameController.OnGameExit += LastWordHighlightController.KillAnims;
    }
}
