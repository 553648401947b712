namespace Lexigrove.Services.Consent;

/// <param name="LookupAddress">The server that tells the player's country; empty for none.</param>
/// <param name="Country">The country code to assume while there is no server; empty for unknown, where nothing is asked.</param>
/// <param name="TermsCountries">Countries that get the terms of service in place of the consent form.</param>
/// <param name="FormRequired">Makes the local service ask for consent in the other countries.</param>
/// <param name="TermsAddress">The page with the terms of service, on the web or "content://" for a shipped file; empty for none.</param>
/// <param name="PrivacyAddress">The page with the privacy policy, likewise.</param>
public sealed record ConsentSettings(
    string LookupAddress, string Country, string[] TermsCountries, bool FormRequired, string TermsAddress, string PrivacyAddress)
{
    public static ConsentSettings Current => Configuration.Settings.Section("consent", Configuration.SettingsFormat.Default.ConsentSettings);
}
