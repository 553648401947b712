/*
 * Makes the consent service on first read; passing Ads in makes the ad mediation too, if nothing
 * has read it yet.
 */
using Lexigrove.Game.Shell.Consent;
using Lexigrove.Services.Consent;

namespace Lexigrove.Game.Composition;

public sealed partial class AppServices
{
    public IConsent Consent =>
        field ??= new LocalConsent(ConsentSettings.Current.FormRequired, new ConsentForm.Presenter(ConsentSettings.Current), Ads);
}
