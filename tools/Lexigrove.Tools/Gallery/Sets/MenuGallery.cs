/*
 * Walks through the menu at three stages of progress: an early home page, one beyond the numbered
 * packs, and an ordinary one that goes on to the packs, the settings, the profile and the rating
 * dialog. The last game is shared, so its steps have to leave the screen as the next one expects
 * it: pages are closed again, and PlayProfile gets the settings page and gives it back.
 * KnowTheModes prepares the two later games.
 */
using Lexigrove.Driver;
using Lexigrove.Engine.Controls;
using Lexigrove.Engine.Input;
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class MenuGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var early = GameDriver.AtMenu(2, language: run.Language))
        {
            early.Advance(1.6f);
            run.Shot(early, "home-early", settle: false);
        }
        using (var late = GameDriver.AtMenu(2345, KnowTheModes, run.Language))
        {
            late.Advance(2);
            run.Shot(late, "home-endless");
            late.Click("Packs");
            run.Shot(late, "packs-endless");
        }

        using var game = GameDriver.AtMenu(58, KnowTheModes, run.Language);
        game.Advance(2);
        run.Shot(game, "home");
        run.Shot(game, "home-wide", size: GalleryRun.Wide);
        run.Shot(game, "home-tall", size: GalleryRun.Tall);
        // These sizes are given directly because GalleryRun's Wide and Tall cover just the other
        // two.
        run.Shot(game, "home-full-hd", size: new(1920, 1080));
        run.Shot(game, "home-square", size: new(800, 800));
        game.Click("Packs");
        run.Shot(game, "packs");
        run.Shot(game, "packs-tall", size: GalleryRun.Tall);
        run.Shot(game, "packs-wide", size: GalleryRun.Wide);
        game.Click("Back");
        game.Click("SettingsTab");
        // A computer without a browser or a mail program: the mail kept on the clipboard, the shipped text's path.
        game.Platform.HasNoHandlers = true;
        game.Click("Help");
        game.Advance(0.5f);
        run.Shot(game, "settings-no-mail", settle: false);
        game.Click("Terms");
        game.Advance(0.5f);
        run.Shot(game, "settings-no-browser", settle: false);
        // Restored before the ordinary settings pictures, as the switch belongs to the whole
        // platform and would stay on for the rest of the game.
        game.Platform.HasNoHandlers = false;
        game.Scene.SettingsMenuController.View.Consent.Active = true;
        run.Shot(game, "settings");
        run.Shot(game, "settings-tall", size: GalleryRun.Tall);
        game.Click("Language");
        run.Shot(game, "language");
        game.Click("Close");
        PlayProfile(run, game);
        // Opened by hand with two empty callbacks, so choosing stars changes the dialog and leads
        // nowhere else. Three stars give the low answer and five the high one, both in the same
        // dialog.
        game.Scene.DialogsManager.ShowRateAppDialog(() => { }, () => { });
        run.Shot(game, "rate");
        game.Click("Star3");
        run.Shot(game, "rate-low");
        game.Click("Star5");
        run.Shot(game, "rate-high");
    }

    /// <summary>
    /// Marks the daily page, battles and the album as already seen, so the home page shows them
    /// without their introductions.
    /// </summary>
    private static void KnowTheModes(GameDriver game)
    {
        Prefs.Daily.WasInDailyMenu = Prefs.Pve.WasInPveMenu = true;
        Prefs.AlbumPrefs.SetIsTutorialShowed(true);
    }

    /// <summary>
    /// Expects the page with the Profile button and closes what it opened. Home puts the caret
    /// before the name and Right moves it past the first letter, so it is seen inside the text. The
    /// purchase is cancelled, which leaves the player's avatar as it was.
    /// </summary>
    private static void PlayProfile(GalleryRun run, GameDriver game)
    {
        game.Click("Profile");
        run.Shot(game, "profile");
        game.Click("PlayerName");
        game.TapKey(Key.Home);
        game.TapKey(Key.Right);
        run.Shot(game, "profile-caret");
        game.Wheel(game.WaitFor<ScrollView>(), -20);
        run.Shot(game, "profile-vip");
        game.Click("avt_bth_all_1");
        run.Shot(game, "avatar-buy");
        game.Click("Cancel");
        game.Click("Close");
    }
}
