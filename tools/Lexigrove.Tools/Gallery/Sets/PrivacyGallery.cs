/*
 * Shows the privacy dialog as a new player meets it in two countries, then a notification in a
 * running game. The first two pictures need an app that stops at the dialog, so StartIn builds
 * one; the notification uses the gallery's usual start.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs.Consent;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class PrivacyGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var app = StartIn("US", run))
        {
            run.Shot(app, "terms", settle: false);
            app.Click("AcceptTerms");
            app.Click("Privacy");
            app.Advance(0.5f);
            run.Shot(app, "terms-refused", settle: false);
        }
        using (var app = StartIn("DE", run))
            run.Shot(app, "consent-form", settle: false);

        using var game = run.Start();
        game.Scene.NotificationController.OnLevelFinish(LevelType.Daily);
        // Moves the clock a day on, so the notification prepared by the finished daily level falls
        // due.
        game.WallClock.Now += TimeSpan.FromDays(1);
        game.WaitFor<NotificationBanner>();
        game.Advance(0.5f);
        run.Shot(game, "notification", settle: false);
    }

    /// <summary>
    /// Writes the settings before the start, which has to find them, and returns after the dialog
    /// has been up for a second. The caller owns the app and disposes it. With two dollar signs,
    /// single braces are JSON and double ones insert the country.
    /// </summary>
    private static HeadlessApp StartIn(string country, GalleryRun run)
    {
        var app = new HeadlessApp { Platform = { SystemLanguage = run.Language } };
        app.WriteFile("settings.json", $$"""{ "consent": { "country": "{{country}}", "formRequired": true } }""");
        LexigroveGame.Start(InstalledContent.Unchecked);
        app.WaitFor<PrivacyDialog>();
        app.Advance(1);
        return app;
    }
}
