using Lexigrove.Game.Shell.Remote;
using Lexigrove.Services.Ads;
using Lexigrove.Services.Consent;

namespace Lexigrove.Game.Shell.Consent;

/// <summary>The consent step of start-up. By the player's country it shows nothing, the terms, or the consent form.</summary>
public sealed class DataPrivacyManager(ConsentSettings settings, IConsent consent, IAdMediation ads, Func<Task> showTerms)
{
    private static readonly AdPrivacy Unrestricted = new(HasUserConsent: true, IsAgeRestrictedUser: false, DoNotSell: false);
    private static readonly AppLocal<bool> TimeReset = new();
    private static readonly AppLocal<(FormError, string)?> Error = new();

    /// <summary>Consent turned out to be required, so the date of the last rejection was cleared.</summary>
    public static bool WasTimeReset => TimeReset.Value;

    /// <summary>What the consent service failed at during start-up, if anything.</summary>
    public static (FormError Error, string Place)? LastError => Error.Value;

    /// <param name="shown">Called when a dialog may appear, so that the splash's bar can stand still.</param>
    public async Task RunAsync(Action shown)
    {
        var country = await GetUserLocationByIp();
        if (country == CountryCode.Unknown)
            return;
        if (!settings.TermsCountries.Contains(country))
        {
            shown();
            await AskForConsent();
            return;
        }

        ads.Privacy = Unrestricted;
        if (!Prefs.Player.IsNewInstall)
            return;
        shown();
        await showTerms();
    }

    private async Task<string> GetUserLocationByIp()
    {
        if (settings.LookupAddress == "")
            return settings.Country == "" ? Prefs.Player.LastCountryCode : settings.Country;
        var country = await CountryLookup.Request(settings.LookupAddress);
        if (country is "" || (country != null && CountryCode.IsPlausible(country)))
            Prefs.Player.LastCountryCode = country;
        else if (country != null)
            Log.Error($"The country lookup failed: it named no country but {country.Length} characters");
        return Prefs.Player.LastCountryCode;
    }

    private async Task AskForConsent()
    {
        if (await consent.UpdateInformation() is { } updateError)
        {
            Error.Value = (updateError, "ConsentInfoUpdate");
            return;
        }

        if (consent.Status != ConsentStatus.Obtained)
            ads.Privacy = Unrestricted;
        TimeReset.Value = consent.Status == ConsentStatus.Required;
        if (WasTimeReset)
            Prefs.Player.LastRejectConsentTime = null;
        if (await consent.ShowFormIfRequired() is { } formError)
            Error.Value = (formError, "ShowConsentForm");
        else
            TrackConsentStatus();
    }

    /// <summary>Whether a refusal is old enough for the form to be shown again. A negative number of days means never.</summary>
    public static bool IsFinishedCooldownAfterRejectConsent()
    {
        var days = ParamValues.Current.RejectConsentCooldownDays.Value;
        return days >= 0 && Prefs.Player.LastRejectConsentTime is { } rejected && (Clock.Now - rejected).TotalDays >= days;
    }

    // An answered form that gives the ads no consent is a refusal. It is dated, and once the cooldown is over the
    // answer is forgotten, so that the next start asks again.
    private void TrackConsentStatus()
    {
        if (ads.Privacy?.HasUserConsent == true || consent.Status != ConsentStatus.Obtained)
            return;
        if (Prefs.Player.LastRejectConsentTime == null)
        {
            Prefs.Player.LastRejectConsentTime = Clock.Now;
        }
        else if (IsFinishedCooldownAfterRejectConsent())
        {
            Prefs.Player.LastRejectConsentTime = Clock.Now;
            consent.Reset();
        }
    }
}
