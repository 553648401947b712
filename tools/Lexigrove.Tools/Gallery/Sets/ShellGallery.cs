using Lexigrove.Driver;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class ShellGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var app = new HeadlessApp())
        {
            app.Platform.SystemLanguage = run.Language;
            LexigroveGame.Start();
            app.Advance(0.6f);
            run.Shot(app, "splash", settle: false);
            LoadingScreenController.Instance.SplashView.ShowFailure(
                "Could not find bonus_en.json.", "/home/ada/.local/share/Lexigrove/logs");
            run.Shot(app, "splash-failed", settle: false);
        }

        using (var game = run.Start())
        {
            game.Scene.DialogsManager.ShowNoConnectionMessage();
            game.Advance(0.6f);
            run.Shot(game, "toast", settle: false);
            LoadingScreenController.Instance.ShowBuyLoading();
            run.Shot(game, "loading-purchase");
        }
        NothingOpens(run);
    }

    // A computer without a browser or a mail program: the path of the shipped text, and the mail kept on the clipboard.
    private static void NothingOpens(GalleryRun run)
    {
        using var game = GameDriver.AtMenu(5, g =>
        {
            g.Platform.HasNoHandlers = true;
            g.SetRemote(ConfigKeys.FeedbackEmail, "help@example.test");
        }, run.Language);
        game.Click("SettingsTab");
        game.Settle();
        game.Click("Terms");
        game.Advance(0.6f);
        run.Shot(game, "no-browser", settle: false);
        game.Click("Help");
        game.Advance(0.6f);
        run.Shot(game, "no-mail", settle: false);
    }
}
