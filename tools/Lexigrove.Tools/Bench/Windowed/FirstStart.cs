/*
 * Measures how much processor time the real game uses while a first-start question waits
 * unanswered. For each chosen question, a headless twin starts from settings that name a country,
 * and its data folder is copied once the dialog is up. The windowed game then starts on that copy
 * for every pairing of renderer and window, so the rehearsal must come first.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs.Consent;
using Lexigrove.Tools.Bench.Headless;
using Lexigrove.Tools.Soak;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// The questions that come before the main scene on a first start: the terms, and the consent form where the law asks
/// for one. No click leads there: the game starts on a data folder whose settings name the player's country.
/// </summary>
internal static class FirstStart
{
    /// <summary>
    /// Usage is averaged over this span: 0.5 s of processor time in 10 s reports as 5 per cent of
    /// one core.
    /// </summary>
    private const float SecondsWatched = 10;

    private static readonly (string Screen, string Country)[] Questions =
        [("The terms on a first start", "US"), ("The consent form on a first start", "DE")];

    /// <summary>
    /// Both sequences are enumerated again for each question, so they must allow repeated
    /// enumeration.
    /// </summary>
    public static void Measure(Report report, IEnumerable<string> renderers, IEnumerable<(int Width, int Height)> windows)
    {
        foreach (var (screen, country) in Questions.Where(question => Census.IsChosen(question.Screen)))
        {
            var saved = Directory.CreateTempSubdirectory("lexigrove-").FullName;
            try
            {
                report.Attempt(screen, () =>
                {
                    Rehearse(report, screen, country, saved);
                    foreach (var renderer in renderers)
                    {
                        foreach (var window in windows)
                        {
                            var named = Census.Named(renderer, window);
                            report.Attempt($"{screen}, {named}", () =>
                            {
                                // The game works on its own copy of the folder, so nothing it
                                // writes reaches the next run.
                                using var game = new RealGame(saved, renderer, window);
                                game.WaitForLog("The splash is up");
                                Thread.Sleep(TimeSpan.FromSeconds(StillBench.SecondsToRest));
                                report.Share(screen, Budgets.For(Motion.Still, renderer), game.ProcessorUse(SecondsWatched), named,
                                    Budgets.StillWakes);
                            });
                        }
                    }
                });
            }
            finally
            {
                Directory.Delete(saved, recursive: true);
            }
        }
    }

    private static void Rehearse(Report report, string screen, string country, string saved)
    {
        using var twin = new HeadlessApp();
        // Must precede the start, which reads the country from here; `formRequired` is true for
        // both questions.
        twin.WriteFile("settings.json", $$"""{ "consent": { "country": "{{country}}", "formRequired": true } }""");
        LexigroveGame.Start(InstalledContent.Unchecked);
        twin.WaitFor<PrivacyDialog>();
        // Copied before anything answers the dialog, so the real game still has to ask.
        Folders.Copy(twin.DataFolder, saved);
        Sighting.ExpectStill(report, twin, screen, () => twin.Shown<PrivacyDialog>().Select(dialog => Screens.Dialog(dialog.GetType())));
    }
}
