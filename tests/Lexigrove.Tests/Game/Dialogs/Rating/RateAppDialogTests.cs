/*
 * Rates the app through the dialog and checks where the player is sent. Ratings that reach the
 * remote PositiveFeedbackStars value open the store, and lower ones open a mail to support. The
 * platform's OpenedUrls records the link instead of opening it. Two tests leave an address out,
 * and the last one follows the send button's colour.
 */
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Dialogs.Rating;

public sealed class RateAppDialogTests
{
    /// <summary>
    /// With the threshold at 4, three stars go to the mail and four to the store, so the two cases
    /// sit on either side of it.
    /// </summary>
    [Theory]
    [InlineData(3, "mailto:help@example.test?")]
    [InlineData(4, "https://store.example.test/")]
    public void PraiseGoesToTheStoreAndTheRestToTheMail(int stars, string link)
    {
        using var game = GameDriver.AtMenu(5, g =>
        {
            g.WriteFile("settings.json", """{ "identity": { "storeAddress": "https://store.example.test" } }""");
            g.SetRemote(ConfigKeys.FeedbackEmail, "help@example.test");
            g.SetRemote(ConfigKeys.PositiveFeedbackStars, 4);
        });
        var answers = new List<string>();
        game.Scene.DialogsManager.ShowRateAppDialog(() => answers.Add("rate"), () => answers.Add("skip"));
        game.Settle();
        // Escape does not dismiss the dialog, whose send button is still found below.
        game.PressEscape();
        var send = game.WaitFor<Node>(node => node.Name == "SendRating");
        // Nothing can be sent before a star is chosen.
        Assert.False(game.CanClick(send));

        game.Click($"Star{stars}");
        game.Click(send);
        // A second click on the same spot must bring neither another answer nor another link.
        game.ClickAt(send.CanvasRect.Centre);

        // Sending a low rating also counts as "rate"; the skip callback is not called in either
        // case.
        Assert.Equal(["rate"], answers);
        Assert.StartsWith(link, Assert.Single(game.Platform.OpenedUrls));
    }

    [Fact]
    public void WithNoStoreSetUpTheDialogSaysSoAndOpensNothing()
    {
        using var game = GameDriver.AtMenu(5);
        game.Scene.DialogsManager.ShowRateAppDialog(() => { }, () => { });
        game.Settle();

        game.Click("Star5");
        game.Click("SendRating");

        // A missing store address gives the player a message, whereas a missing mail address,
        // tested below, still opens the mail.
        game.WaitUntil(() => game.Sees("This link is not set up"), seconds: 1);
        Assert.Empty(game.Platform.OpenedUrls);
    }

    [Fact]
    public void WithNoSupportAddressTheMailStillOpensForThePlayerToAddressIt()
    {
        using var game = GameDriver.AtMenu(5);
        game.Scene.DialogsManager.ShowRateAppDialog(() => { }, () => { });
        game.Settle();

        game.Click("Star2");
        game.Click("SendRating");

        // The recipient is left blank, but the subject is filled in.
        Assert.StartsWith("mailto:?subject=Glimmerquest%20Feedback%20", Assert.Single(game.Platform.OpenedUrls));
    }

    [Fact]
    public void TheFirstStarColoursTheSendButtonOverHalfASecond()
    {
        using var game = GameDriver.AtMenu(5);
        game.Scene.DialogsManager.ShowRateAppDialog(() => { }, () => { });
        game.Settle();
        var send = game.Shown<PushButton>().Single(button => button.Name == "SendRating");
        Assert.Equal(1, send.Face.Greyscale);

        game.Click("Star2");
        game.Advance(0.2f);
        // At 0.2 s the fade must be under way, neither untouched nor finished; another 0.3 s
        // completes the half second.
        Assert.InRange(send.Face.Greyscale, 0.2f, 0.8f);
        game.Advance(0.3f);
        Assert.Equal(0, send.Face.Greyscale);

        game.Click("Star4");
        // A further star leaves the button coloured and does not start the fade again.
        Assert.Equal(0, send.Face.Greyscale);
    }
}
