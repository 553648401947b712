/*
 * Makes the parts of a battle against the bot on first read, and WireBattles joins them to the
 * menu, the board and the game view. PveController supplies the settings that the bot, its word
 * path and the path lines share. Hints of both sides end at one score bar, told apart by isPlayer.
 */
using Lexigrove.Game.Modes.Battles;
using Lexigrove.Game.Modes.Battles.Onboarding;
using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Modes.Battles.Page;
using Lexigrove.Game.Modes.Battles.Race;
using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public PveController PveController => field ??= new(this, DialogsManager);

    public PveMenuView PveMenuView => field ??= new(PveController, DialogsManager);

    public PvePathsView PvePathsView => field ??= new(PveController.Settings);

    public BotBehaviour BotBehaviour => field ??= Keep(
        new BotBehaviour(BoardController, PveController.Settings,
            new BotWordPathView(BoardController, PvePathsView, PveController.Settings)));

    public GameInternetController GameInternetController => field ??= new(GameController, BoardController, DialogsManager);

    public PveProgressButtonView PveProgressButtonView => field ??= new(PveController, GameProgressController, RouterController);

    public PveTutorialController PveTutorialController => field ??= new(this);

    private void WireBattles()
    {
        MainMenuView.PvePanel.Add(PveMenuView);
        // Made only for what its constructor does with the footer's button, so no property holds
        // it.
        _ = new FooterPveButtonView(MainMenuView.Footer.Pve, PveController);

        // This is the same view that the bot's word path was given, so the board's path manager
        // and the bot work on one opponent line.
        BoardController.PathManager.OpponentLine = PvePathsView;
        BoardArea.Overlay.Children = [PvePathsView, new PveScoreTextView(BoardController)];
        GameController.OnPveExit += BotBehaviour.Stop;

        var scoreBar = GameScreen.Footer.PveSlider.Add(new PveSliderView(PveController));
        BotBehaviour.OnUseHint += () => scoreBar.UseHint(isPlayer: false);
        // The event's argument is dropped: a hint reported here counts as the player's, since the
        // bot's hints have their own event above.
        CharacterCellController.OnHinted += _ => scoreBar.UseHint(isPlayer: true);
    }
}
