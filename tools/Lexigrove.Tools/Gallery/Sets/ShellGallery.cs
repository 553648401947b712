/*
 * Takes screenshots of the start-up screen, its failure state, the notes that appear over menu and
 * game, and the purchase loading screen. Play runs three sessions in turn, each disposed before
 * the next starts. Where a shot passes settle: false, the timed Advance before it picks the moment
 * that is caught, so changing those times changes the picture.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class ShellGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var app = new HeadlessApp())
        {
            app.Platform.SystemLanguage = run.Language;
            LexigroveGame.Start(InstalledContent.Unchecked);
            app.Advance(0.6f);
            run.Shot(app, "splash", settle: false);
            // Raised straight on the view with fixed texts, so the picture needs no real failure
            // and shows the same path on each machine.
            LoadingScreenController.Instance.SplashView.ShowFailure(
                "Could not find bonus_en.json.", "/home/ada/.local/share/Lexigrove/logs");
            run.Shot(app, "splash-failed", settle: false);
        }

        // Notes on their way in over the profile row, whose name lies under them.
        using (var menu = GameDriver.AtMenu(9, language: run.Language))
        {
            menu.Click("SettingsTab");
            menu.Settle();
            menu.Click("Leaderboard");
            menu.Advance(0.2f);
            run.Shot(menu, "toast-over-profile", settle: false);
            menu.Advance(5);
            // Raised only after five more seconds, which keeps this note apart from the one that
            // the leaderboard click brought.
            Toast.ShowMessage(LocalizationLocator.Controller.Get("Link.NotSetUp"));
            menu.Advance(0.1f);
            run.Shot(menu, "note-over-profile", settle: false);
        }

        using var game = run.Start();
        game.Scene.DialogsManager.ShowNoConnectionMessage();
        game.Advance(0.6f);
        run.Shot(game, "toast", settle: false);
        LoadingScreenController.Instance.ShowBuyLoading();
        run.Shot(game, "loading-purchase");
    }
}
