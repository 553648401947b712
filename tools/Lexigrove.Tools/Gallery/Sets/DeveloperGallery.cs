/*
 * Opens the developer panel from the menu with test mode switched on, and takes pictures of its
 * pages and of a reward asked for from it. The panel is closed for the reward and has to be opened
 * again before the remaining pages can be clicked.
 */
using Lexigrove.Driver;
using Lexigrove.Engine.Controls;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class DeveloperGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using var game = GameDriver.AtMenu(8, language: run.Language, prepare: g =>
        {
            g.SetRemote(ConfigKeys.TestMode, true);
            g.SetRemote(ConfigKeys.LetterColors, """{"clicked": "#ffffff"}""");
        });
        game.OpenDeveloperPanel();
        run.Shot(game, "player");
        game.Click("RewardSlider");
        game.Click("BonusSlider");
        // The reward waits for the panel to close, as dialogs do.
        game.Click("OpenDialogButton");
        game.Click("Close");
        run.Shot(game, "reward");
        game.TakeReward();
        game.OpenDeveloperPanel();
        Show("Modes");
        Show("Board");
        // Scrolls the Board page that the line above opened, so it must come before the next Show.
        game.Wheel(game.WaitFor<ScrollView>(), -20);
        run.Shot(game, "board-outline");
        Show("Ads");
        Show("Remote");
        game.Click("CurrentRemoteConfigList");
        run.Shot(game, "remote-keys");
        Show("App");

        // The page's name is both the button to click and, in lower case, the picture's name:
        // "Modes" gives "modes".
        void Show(string page)
        {
            game.Click(page);
            run.Shot(game, page.ToLowerInvariant());
        }
    }
}
