using Lexigrove.Driver;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Loading;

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
            LoadingScreenController.Instance.SplashView.ShowFailure(
                "Could not find bonus_en.json.", "/home/ada/.local/share/Lexigrove/logs");
            run.Shot(app, "splash-failed", settle: false);
        }

        using var game = run.Start();
        game.Scene.DialogsManager.ShowNoConnectionMessage();
        game.Advance(0.6f);
        run.Shot(game, "toast", settle: false);
        LoadingScreenController.Instance.ShowBuyLoading();
        run.Shot(game, "loading-purchase");
    }
}
