/*
 * Moves Status from Unknown to Required or Obtained, using a stored answer if there is one and the
 * presenter's form if not. UpdateInformation has to run before ShowFormIfRequired, which asks only
 * when the status is Required. Every answer, stored or new, goes through Apply, which also sets
 * the ads' privacy. When consent is not required, the status stays NotRequired and the ads'
 * privacy is left alone.
 */
using Lexigrove.Services.Ads;

namespace Lexigrove.Services.Consent;

/// <summary>Needs no consent unless the settings ask for the form. The answer is kept in a file and passed to the ads.</summary>
public sealed class LocalConsent(bool isRequired, IConsentPresenter presenter, IAdMediation ads) : IConsent
{
    private readonly string _path = App.DataPath("services", "consent.json");

    public ConsentStatus Status { get; private set; } = isRequired ? ConsentStatus.Unknown : ConsentStatus.NotRequired;

    public async Task<FormError?> UpdateInformation()
    {
        await Wait.NextFrame();
        if (!isRequired)
            return null;
        if (ServiceFile.Read<Answer>(_path) is { } answer)
            Apply(answer);
        else
            Status = ConsentStatus.Required;
        return null;
    }

    public async Task<FormError?> ShowFormIfRequired()
    {
        await Wait.NextFrame();
        if (Status == ConsentStatus.Required)
            await Ask();
        return null;
    }

    /// <summary>
    /// Asks even when an answer exists, and the new one replaces it in the file.
    /// </summary>
    public async Task<FormError?> ShowPrivacyOptionsForm()
    {
        await Wait.NextFrame();
        if (!isRequired)
            return new FormError("There are no privacy options, because no consent is required.");
        await Ask();
        return null;
    }

    public void Reset()
    {
        if (!isRequired)
            return;
        // One that cannot be removed stands.
        if (OwnFile.TryDelete(_path))
            Status = ConsentStatus.Required;
    }

    private async Task Ask()
    {
        var answer = new Answer(await presenter.Ask());
        ServiceFile.Write(_path, answer);
        Apply(answer);
    }

    private void Apply(Answer answer)
    {
        Status = ConsentStatus.Obtained;
        // A yes gives consent with DoNotSell false; a no gives the reverse of both.
        ads.Privacy = new AdPrivacy(answer.IsAllowed, IsAgeRestrictedUser: false, DoNotSell: !answer.IsAllowed);
    }

    internal sealed record Answer(bool IsAllowed);
}
