/*
 * Starts the whole game and answers the two consent screens that can hold it up: the terms of
 * service and the consent form. ManagerSingletons.Instance stays null until start-up gets past
 * them, so the tests use it to tell whether the game was let through. The settings file has to be
 * written before Start, since it picks the country and the form.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs.Consent;
using Lexigrove.Services.Consent;

namespace Lexigrove.Tests.Game.Dialogs.Consent;

public class ConsentDialogTests
{
    [Fact]
    public void TheTermsHoldStartUpUntilTheyAreAccepted()
    {
        using var app = new HeadlessApp();
        app.WriteFile("settings.json", """
            { "consent": { "country": "US", "termsAddress": "https://example.org/terms", "privacyAddress": "file:///bin/sh" } }
            """);
        LexigroveGame.Start(InstalledContent.Unchecked);
        var dialog = app.WaitFor<TermsOfServiceDialogController>();
        app.Advance(1);
        // The splash's bar stands while the player reads, and the loop with it.
        Assert.True(app.LongestRest() > 0.5, $"Under the terms, the loop rests {app.LongestRest()} s.");

        app.Click("Terms");
        app.Click("Privacy");
        app.Click("AcceptTerms");
        // One press of AcceptTerms leaves Continue without effect, and the second press further
        // down lets it through. The click is aimed at a point because the button is not expected
        // to respond.
        app.ClickAt(dialog.Subtree().First(node => node.Name == "Continue").CanvasPosition);
        app.PressEscape();
        app.Advance(1);
        // Only the web address is opened. The privacy link, a file address, gets the "not set up"
        // message instead.
        Assert.Equal(["https://example.org/terms"], app.Platform.OpenedUrls);
        Assert.True(app.Sees("This link is not set up"));
        Assert.False(dialog.IsClosing);
        Assert.Null(ManagerSingletons.Instance);

        app.Click("AcceptTerms");
        app.Click("Continue");
        app.WaitUntil(() => ManagerSingletons.Instance != null);
    }

    [Fact]
    public void TheFormsAnswerReachesTheAdsAndCanBeChangedLater()
    {
        using var app = new HeadlessApp();
        app.WriteFile("settings.json", """{ "consent": { "country": "DE", "formRequired": true } }""");
        LexigroveGame.Start(InstalledContent.Unchecked);
        Answer("Decline");
        app.WaitUntil(() => ManagerSingletons.Instance != null);
        var services = AppServices.Current;
        // Obtained means only that the player has answered; the refusal itself shows in
        // HasUserConsent.
        Assert.Equal((ConsentStatus.Obtained, false), (services.Consent.Status, services.Ads.Privacy?.HasUserConsent));

        // The call ends only when the form is answered, so it is awaited after the answer is
        // given.
        var options = services.Consent.ShowPrivacyOptionsForm();
        Answer("Allow");
        Assert.Null(app.Await(options));
        Assert.True(services.Ads.Privacy?.HasUserConsent);

        void Answer(string button)
        {
            app.WaitFor<ConsentForm>();
            app.Advance(1);
            app.Click(button);
        }
    }
}
