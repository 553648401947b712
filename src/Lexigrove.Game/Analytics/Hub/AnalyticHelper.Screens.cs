/*
 * Turns changes of screen and presses of buttons into events. SubscribeToScreens reports the main
 * page, then attaches the handlers, leaving the menu, the daily page, the battle page and the
 * progress screen to a method each. The handlers read the state of pointers and badges at the
 * press, because the event tells whether the player was being guided. The texts passed here are
 * the names that the reports receive, so they must stay as they are even if a control is renamed.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.PackList;
using Lexigrove.Game.Scene.Progress;
using Lexigrove.Game.Scene.Progress.Gifts;
using Lexigrove.Game.Scene.SettingsTab;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Screen = Lexigrove.Game.Shell.Common.CurrentScreen.Screen;

namespace Lexigrove.Game.Analytics.Hub;

// What the player sees and presses. Tutorials report their own steps, and the dialogs manager what it opens.
public sealed partial class AnalyticHelper
{
    private void SubscribeToScreens()
    {
        // Every run counts as having begun on the main page.
        OnScreenChanged(Screen.MainCommon);
        // The direct call above covers the first screen, since the event tells only of later
        // changes.
        CurrentScreen.OnChanged += OnScreenChanged;
        SubscribeToMenu();
        SubscribeToDailyPage();
        SubscribeToBattlePage();
        SubscribeToProgressScreen();

        var flask = scene.BonusForWordsController;
        // The cursor is read inside the handler, so the event tells whether it was running at the
        // click and not at the time of subscribing.
        flask.OnClickFlask += isFull => Track(new ClickFlaskButtonAnalyticEvent(isFull, flask.View.Cursor.IsRunning));
        LastChanceItemsDialogController.OnClick += isVideo => Track(new DialogRewardLastChanceAnalyticEvent(isVideo));
        RestoreDataDialogController.OnConfirmLoad += isCloud => Track(new DialogSeveralSavesAnalyticEvent(isCloud));
    }

    private void OnScreenChanged(Screen screen)
    {
        // Common levels and battles share the name "game". A screen that is not listed gives null
        // and sends no event.
        var name = screen switch
        {
            Screen.MainCommon => "main",
            Screen.MainDaily => "daily_level",
            Screen.MainPve => "battle",
            Screen.GameCommon or Screen.GamePve => "game",
            Screen.Packs => "list_of_levels",
            Screen.Progress => "final",
            Screen.Album => "album",
            _ => null,
        };
        if (name != null)
            Track(new ShowScreenAnalyticEvent(name));
    }

    private void SubscribeToMenu()
    {
        var footer = scene.MainMenuView.Footer;
        // The reported names differ in places from those of the tabs: Daily goes out as
        // "bonus_level" and Levels as "main_levels".
        FollowTab(footer.Shop, "shop");
        FollowTab(footer.Daily, "bonus_level");
        FollowTab(footer.Levels, "main_levels");
        FollowTab(footer.Pve, "battle");
        FollowTab(footer.Settings, "settings");
        // The shop can be opened from two places on the main screen, and the flag picks which of
        // them is named.
        MenuPanelController.OnClickedShop += isFromBar =>
            Track(new ShopOpenedAnalyticEvent(isFromBar ? "upper_panel_on_main_screen" : "button_on_main_screen"));
        // Pack ids count from 0: a click on pack 0 is reported as stage 1, "Atom".
        PackItemView.OnPackClick += packId => Track(new ListOfLevelAnalyticEvent(packId + 1, GetStageName(packId)));
        SettingsMenuController.OnClick += (action, value) => Track(new DialogSettingsAnalyticEvent(action, value));
    }

    // At the press, locked or not: the release has already taken its hand away. The indicator is the badge with the
    // unlock level or the countdown, not the "free" mark.
    private void FollowTab(MenuFooterImageView tab, string button) => tab.Pressed += () => Track(
        new ClickAppbarButtonAnalyticEvent(
            button,
            tab.TopEdge.Children.Any(child => child is ModeBadge { IsInfoBadge: true }),
            tab.Children.Any(child => child is TutorialCursorView { IsRunning: true })));

    private void SubscribeToDailyPage()
    {
        var page = scene.DailyMenuView;
        page.HowToPlayButton.Clicked += () => Click("how_to_play");
        page.OnClickArtifact += () => Click("collected_artifact");
        // The calendar passes its own pointer state along, whereas the play button's is read from
        // its finger at the click.
        page.Calendar.ClickPrevDay += pointer => Click("unsolved_day", pointer);
        page.PlayButton.Button.Clicked += () => Click("play", page.PlayButton.Finger.IsRunning);

        // A null pointer means that the button has no hand to report, which is not the same as
        // false, a hand that was not running.
        void Click(string button, bool? pointer = null) =>
            Track(new ClickDailyLevelScreenButtonAnalyticEvent(button, pointer: pointer));
    }

    private void SubscribeToBattlePage()
    {
        var battles = scene.PveMenuView;
        battles.HowToPlayButton.Clicked += () => Track(new ClickBattleScreenButtonAnalyticEvent("how_to_play"));
        battles.PlayButton.Clicked += pointer => Track(new ClickBattleScreenButtonAnalyticEvent("play", pointer: pointer));
        // The profile can be clicked from other screens too, so the current screen is checked at
        // the click and only a press on the battle page counts.
        scene.PlayerProfileController.Clicked += () =>
        {
            if (CurrentScreen.Value == Screen.MainPve)
                Track(new ClickBattleScreenButtonAnalyticEvent("profile"));
        };
    }

    private void SubscribeToProgressScreen()
    {
        FollowModeButton(scene.PveProgressButtonView, "battle");
        FollowModeButton(scene.DailyProgressButtonView, "daily_level");
        // One press sends two events: the first names the button and tells whether it was pointed
        // at, the second stands for the press on its own.
        NextLevelButtonView.OnManualClickedNextLevel += () =>
        {
            Track(new ClickFinalScreenButtonAnalyticEvent("next_level", pointer: scene.NextLevelButtonView.IsPointedAt));
            Track(new ClickFinalScreenLevelButtonAnalyticEvent());
        };
        // The event waits for the dialog to close, when it is known whether the video was watched.
        GiftForLevelsController.OnReceiveDialogClose += watched => Track(new DialogRewardPrizeForLvlsAnalyticEvent(watched));
    }

    // Here the indicator is the "free" mark, not the countdown.
    private void FollowModeButton(ModeProgressButtonView view, string button) =>
        view.OnClick += () => Track(new ClickFinalScreenButtonAnalyticEvent(button, view.Badge.IsFreeMark, view.Finger.IsRunning));
}
