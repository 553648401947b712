namespace Lexigrove.Services.Consent;

/// <summary>Shows the local consent form.</summary>
public interface IConsentPresenter
{
    /// <returns>Whether the player allows personalised ads.</returns>
    Task<bool> Ask();
}
