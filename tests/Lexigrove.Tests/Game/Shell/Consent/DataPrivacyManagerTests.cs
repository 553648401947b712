/*
 * Runs the start-up consent flow against a local ad mediation and a local or failing consent
 * service. The test class is itself the presenter of the consent form and refuses whenever it is
 * asked. Run builds a new DataPrivacyManager and waits for it, while _seen collects "shown",
 * "terms" and "form" in the order they happen. The tests compare that list, the consent that
 * reached the ads, and the stored player data. HeadlessApp supplies the clock, the storage and the
 * restarts between runs.
 */
using Lexigrove.Game.Monetisation.Ads.Simulated;
using Lexigrove.Game.Shell.Consent;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;
using Lexigrove.Services.Consent;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tests.Game.Shell.Consent;

public sealed class DataPrivacyManagerTests : IConsentPresenter
{
    /// <summary>
    /// xUnit makes a new instance for each case, so both fields start fresh there, but they live on
    /// through app.Restart within a test.
    /// </summary>
    private readonly LocalAdMediation _ads = new(new SimulatedAdPresenter(), default);
    private readonly List<string> _seen = [];

    /// <summary>
    /// Without a country nothing is shown and the ads get no privacy choice, hence null and not
    /// false. In the "DE" case false comes from the form, which this class refuses.
    /// </summary>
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
    public void ARefusalIsDatedAndAskedForAgainOnlyAfterItsCooldown()
    {
        using var app = new HeadlessApp();
        var settings = ConsentSettings.Current with { Country = "DE", FormRequired = true };
        var earlier = Clock.Now.AddDays(-1000);
        Prefs.Player.LastRejectConsentTime = earlier;
        Run(app, settings);
        Assert.True(Prefs.Player.LastRejectConsentTime > earlier);
        Assert.False(_ads.Privacy?.HasUserConsent);

        app.Restart();
        Run(app, settings);
        // Stops one day short of the cooldown, so the run after it must not ask.
        app.WallClock.Now += TimeSpan.FromDays(ParamValues.Current.RejectConsentCooldownDays.Value - 1);
        app.Restart();
        Run(app, settings);
        Assert.Equal(["shown", "form", "shown", "shown"], _seen);

        // This day completes the cooldown. The first start after it still shows no form; the form
        // comes back at the start after that, which is why two runs follow.
        app.WallClock.Now += TimeSpan.FromDays(1);
        app.Restart();
        Run(app, settings);
        app.Restart();
        Run(app, settings);
        Assert.Equal(["shown", "form", "shown", "shown", "shown", "shown", "form"], _seen);
    }

    /// <summary>
    /// Counted from the stored date, the cooldown would still have 364 days to go at the end of
    /// this test. It has to finish all the same, so a date ahead of the clock must not prolong it.
    /// </summary>
    [Fact]
    public void ARefusalDatedAYearAheadEndsItsCooldownInItsOwnDaysOnceTheClockIsRight()
    {
        using var app = new HeadlessApp();
        Prefs.Player.LastRejectConsentTime = Clock.Now.AddDays(365);
        Assert.False(DataPrivacyManager.IsFinishedCooldownAfterRejectConsent());

        app.WallClock.Now += TimeSpan.FromDays(ParamValues.Current.RejectConsentCooldownDays.Value + 1);

        Assert.True(DataPrivacyManager.IsFinishedCooldownAfterRejectConsent());
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void ANegativeCooldownNeverEndsAndNoneEndsAtOnce(int days, bool isFinished)
    {
        using var app = new HeadlessApp();
        app.SetRemote(ConfigKeys.RejectConsentCooldownDays, days);
        // No refusal is stored yet, so there is no cooldown to finish, not even one of zero days.
        Assert.False(DataPrivacyManager.IsFinishedCooldownAfterRejectConsent());
        Prefs.Player.LastRejectConsentTime = Clock.Now.AddYears(-10);
        Assert.Equal(isFinished, DataPrivacyManager.IsFinishedCooldownAfterRejectConsent());
    }

    /// <summary>
    /// Member names are matched with their case, so "Country" counts as absent and the stored code
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData("""{ "country": "DE" }""", "DE")]
    [InlineData("""{ "Country": "DE" }""", "")]
    public void TheCountryIsTheReplysMemberOfThatExactName(string body, string stored)
    {
        using var app = new HeadlessApp();
        using var server = new LoopbackServer(_ => Answer.Text(body));
        Run(app, ConsentSettings.Current with { LookupAddress = server.Url });

        Assert.Equal(stored, Prefs.Player.LastCountryCode);
    }

    /// <summary>
    /// The bad replies are a page that is not JSON, a null, a number, a failed status with a good
    /// body, codes that are no country, a stall, an oversized body, and redirects to other schemes.
    /// For the redirects the body is the target.
    /// </summary>
    [Theory]
    [InlineData("<html>Sign in to this network</html>", 200)]
    [InlineData("null", 200)]
    [InlineData("""{ "country": 7 }""", 200)]
    [InlineData("""{ "country": "DE" }""", 500)]
    [InlineData("""{ "country": "QQQQ" }""", 200)]
    [InlineData("""{ "country": "../../\u202e<b>x</b>" }""", 200)]
    [InlineData(null, 200)]
    [InlineData("""{ "country": "FR", "padding": "#" }""", 200)]
    [InlineData("file:///etc/passwd", 302)]
    [InlineData("ftp://127.0.0.1/country", 301)]
    public void ABadOrLateReplyFallsBackOnTheLastCountry(string? body, int status)
    {
        using var app = new HeadlessApp();
        using var server = new LoopbackServer(_ => Answer.Text("""{ "country": "US", "city": "Boise" }"""));
        var settings = ConsentSettings.Current with { LookupAddress = server.Url };
        // The first run stores "US" from a good reply, which gives the second run something to
        // fall back on.
        Run(app, settings);
        Assert.Equal("/api/v1/user-lookup", Assert.Single(server.Requests).Path);

        // "#" swells a reply far past anything a country needs.
        server.Respond = _ => body == null ? Answer.Stall
            : status is 301 or 302 ? Answer.Redirect(body, status)
            : Answer.Text(body.Replace("#", new string('Q', 1 << 20)), status);
        Run(app, settings);

        Assert.Equal(["shown", "terms", "shown", "terms"], _seen);
        Assert.Equal("US", Prefs.Player.LastCountryCode);
        Assert.True(app.HasLogged("country lookup failed"));
    }

    /// <summary>
    /// The flag makes the update fail first; without it the update passes and the form fails. Run
    /// returning at all shows that the flow went on.
    /// </summary>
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

    /// <summary>
    /// Waits a frame before it records, so a dialog takes time as a real one does and the list
    /// shows what came before it.
    /// </summary>
    private async Task See(string dialog)
    {
        await Wait.NextFrame();
        _seen.Add(dialog);
    }

    private void Run(HeadlessApp app, ConsentSettings settings, IConsent? consent = null)
    {
        // The presenter and the ads are shared with the manager, so a refusal in the form can be
        // read back from _ads.
        consent ??= new LocalConsent(settings.FormRequired, this, _ads);
        app.Await(new DataPrivacyManager(settings, consent, _ads, () => See("terms")).RunAsync(() => _seen.Add("shown")), 4);
    }

    private sealed class FailingConsent(bool failsToUpdate) : IConsent
    {
        public ConsentStatus Status => ConsentStatus.Required;

        public Task<FormError?> UpdateInformation() => Task.FromResult(failsToUpdate ? new FormError("down") : null);

        public Task<FormError?> ShowFormIfRequired() => Task.FromResult<FormError?>(new FormError("down"));

        public Task<FormError?> ShowPrivacyOptionsForm() => ShowFormIfRequired();

        public void Reset() { }
    }
}
