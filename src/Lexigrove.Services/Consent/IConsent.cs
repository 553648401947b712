namespace Lexigrove.Services.Consent;

/// <summary>The names are reported to analytics as they stand.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public sealed record FormError(string Message);

/// <summary>Finds out whether the player must be asked about personalised ads, and asks. Tasks give an error, or null.</summary>
public interface IConsent
{
    /// <summary>Obtained means answered, with yes or with no.</summary>
    ConsentStatus Status { get; }

    Task<FormError?> UpdateInformation();

    Task<FormError?> ShowFormIfRequired();

    /// <summary>Lets the player change an earlier answer.</summary>
    Task<FormError?> ShowPrivacyOptionsForm();

    /// <summary>Forgets the answer, so that the next update finds the form required again.</summary>
    void Reset();
}
