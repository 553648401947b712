/*
 * Checks the help and feedback mails by the address that EmailSender hands to the platform, and
 * the encryption of their Meta line. Each test gets its own HeadlessApp, which records opened
 * addresses and messages and is disposed afterwards. Settings and remote values are written before
 * the code under test reads them.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Feedback;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Shell.Feedback;

public sealed class FeedbackTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheCipherMatchesAnotherImplementationAndABadSaltIsRefused()
    {
        _app.WriteFile("settings.json", """{"encryption":{"salt":"pepper"}}""");
        // The refused salt leaves one message that names its setting, and encryption still works.
        // The fixed result shows up any change to the cipher.
        Assert.Equal("bariZ8f2o06dky4eJ4jir/+4sWf4yxYo6FoOeTH4oqE=", DataEncrypt.Current.Encrypt("Appsflyer: 12345"));
        Assert.Contains("encryption.salt", Assert.Single(_app.Platform.Messages));
    }

    [Fact]
    public void TheMailCarriesStarsAndDiagnosticsAndItsAddressAddsNoFields()
    {
        _app.SetRemote(ConfigKeys.FeedbackEmail, "help@example.test?bcc=spy@example.test");
        Prefs.Player.UpdateProgress(8, "en");

        Assert.Equal(MailResult.Opened, EmailSender.SendFeedbackEmail(3));

        // Address, subject and body make three parts. The "?" and "=" inside the address are
        // escaped, so its bcc stays part of the address.
        var parts = Assert.Single(_app.Platform.OpenedUrls).Split('?', '&');
        Assert.Equal(3, parts.Length);
        Assert.Equal("mailto:help@example.test%3Fbcc%3Dspy%40example.test", parts[0]);
        Assert.Equal("subject=Glimmerquest Feedback ★★★☆☆", Uri.UnescapeDataString(parts[1]));
        var body = Uri.UnescapeDataString(parts[2]);
        Assert.Contains("\nScreen: 1920x1080\nLevel Language: en\nPack: 1; Number: 0; Level: ", body);
        Assert.StartsWith("body=" + new string('\n', 9) + new string('-', 33) + "\n", body);
        var meta = DataEncrypt.Current.Encrypt("Appsflyer: " + AppServices.Current.AppsFlyer.Id);
        Assert.EndsWith($"\nPlayer Id: {Prefs.Player.PlayerId}\nMeta:{meta}\n", body);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void WithoutAnAddressTheDraftOpensForThePlayerToAddressIt(string address)
    {
        _app.SetRemote(ConfigKeys.FeedbackEmail, address);

        Assert.Equal(MailResult.Opened, EmailSender.SendHelpEmail());

        Assert.StartsWith("mailto:?subject=Glimmerquest%20Help&body=%0A", Assert.Single(_app.Platform.OpenedUrls));
    }
}
