using Lexigrove.Game.Monetisation.Ads.Simulated;
using Lexigrove.Game.Shell.Consent;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Services.Ads.Local;
using Lexigrove.Services.Consent;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tests.Game.Shell.Consent;

public sealed class DataPrivacyManagerTests : IConsentPresenter
{
    private readonly LocalAdMediation _ads = new(new SimulatedAdPresenter(), default);
    private readonly List<string> _seen = [];

    [Theory]
    [InlineData("", true, "", null)]
    [InlineData("US", true, "shown terms", true)]
    [InlineData("us", false, "shown", true)]
    [InlineData("DE", true, "shown form", false)]
    public void TheCountryDecidesWhatANewPlayerSees(string country, bool formRequired, string seen, bool? hasConsent)
    {
        using var app = new HeadlessApp();
        Run(app, ConsentSettings.Current with { Country = country, FormRequired = formRequired });

        Assert.Equal(seen, string.Join(' ', _seen));
        Assert.Equal(hasConsent, _ads.Privacy?.HasUserConsent);
        Assert.Equal(seen.Contains("form"), DataPrivacyManager.WasTimeReset);
    }

    [Fact]
    public void ARefusalOutlastsARestartAndIsNotAskedAgain()
    {
        using var app = new HeadlessApp();
        var settings = ConsentSettings.Current with { Country = "DE", FormRequired = true };
        Prefs.Player.LastRejectConsentTime = Clock.Now;
        Run(app, settings);
        Assert.Null(Prefs.Player.LastRejectConsentTime);

        app.Restart();
        _ads.Privacy = null;
        Run(app, settings);

        Assert.Equal(["shown", "form", "shown"], _seen);
        Assert.False(_ads.Privacy?.HasUserConsent);
    }

    [Theory]
    [InlineData("<html>Sign in to this network</html>", 200)]
    [InlineData("null", 200)]
    [InlineData("""{ "country": 7 }""", 200)]
    [InlineData("""{ "country": "DE" }""", 500)]
    [InlineData(null, 200)]
    public void ABadOrLateReplyFallsBackOnTheLastCountry(string? body, int status)
    {
        using var app = new HeadlessApp();
        using var server = new LoopbackServer(_ => Answer.Text("""{ "country": "US", "city": "Boise" }"""));
        var settings = ConsentSettings.Current with { LookupAddress = server.Url };
        Run(app, settings);
        Assert.Equal("/api/v1/user-lookup", Assert.Single(server.Requests).Path);

        server.Respond = _ => body == null ? Answer.Stall : Answer.Text(body, status);
        Run(app, settings);

        Assert.Equal(["shown", "terms", "shown", "terms"], _seen);
        Assert.True(app.HasLogged("country lookup failed"));
    }

    [Theory]
    [InlineData("ConsentInfoUpdate")]
    [InlineData("ShowConsentForm")]
    public void AFailingServiceIsRecordedAndStartUpGoesOn(string place)
    {
        using var app = new HeadlessApp();
        Run(app, ConsentSettings.Current with { Country = "DE" }, new FailingConsent(place == "ConsentInfoUpdate"));
        Assert.Equal((new FormError("down"), place), DataPrivacyManager.LastError);
    }

    async Task<bool> IConsentPresenter.Ask()
    {
        await See("form");
        return false;
    }

    private async Task See(string dialog)
    {
        await Wait.NextFrame();
        _seen.Add(dialog);
    }

    private void Run(HeadlessApp app, ConsentSettings settings, IConsent? consent = null)
    {
        consent ??= new LocalConsent(settings.FormRequired, this, _ads);
        app.Await(new DataPrivacyManager(settings, consent, _ads, () => See("terms")).RunAsync(() => _seen.Add("shown")), 4);
    }

    private sealed class FailingConsent(bool failsToUpdate) : IConsent
    {
        public ConsentStatus Status => ConsentStatus.Required;

        public Task<FormError?> UpdateInformation() => Task.FromResult(failsToUpdate ? new FormError("down") : null);

        public Task<FormError?> ShowFormIfRequired() => Task.FromResult<FormError?>(new FormError("down"));

        public Task<FormError?> ShowPrivacyOptionsForm() => ShowFormIfRequired();
    }
}
