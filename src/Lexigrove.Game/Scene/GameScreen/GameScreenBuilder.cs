/*
 * Assembles the game screen from nodes that already exist on the scene object: the header, the
 * footer's slots and the word list are filled first, then the view's own children are set in
 * drawing order.
 */
using Lexigrove.Game.Composition;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>Puts the nodes of every feature in their places on the game screen.</summary>
internal static class GameScreenBuilder
{
    public static void Fill(GameScreenView view, ManagerSingletons scene)
    {
        var back = IconButton.Back(scene.GameController.OnMainMenuClick);
        back.GreysWhenDisabled = false;
        view.Header.Children = [back, scene.LevelLabelView];
        view.Footer.Add(scene.LevelStatisticView);
        view.WordList.Add(scene.WordsListView);
        view.Footer.Add(scene.RocketHintView.At(Anchor.Centre, x: -135));
        // What goes into WordsGift or AdsButton disappears with its slot when
        // GameFooterView.MenuExit enters a battle. The rocket and the statistic line sit on the
        // footer itself, so that method does not switch them.
        view.Footer.WordsGift.Add(scene.BonusForWordsController);
        view.Footer.AdsButton.Add(scene.GameRewardButtonController);
        view.Footer.HintButton.Add(scene.BulbHintView);
        scene.GameController.BlockButtons.Add(back);

        // Back to front.
        view.Children =
        [
            scene.GameTimeSpendController,
            scene.PaidGameHintController,
            view.Header,
            view.Footer,
            scene.BoardArea,
            view.WordList,
            scene.HintWordView,
            scene.ProgressScreen,
            new CurrentWordView(scene.BoardController, scene.ProgressScreen.Bar),
        ];
    }
}
