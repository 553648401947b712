/*
 * Carries a failed load or display to listeners as one immutable value: code and message are
 * required, the mediation details default to zero, empty or null.
 */
namespace Lexigrove.Services.Ads;

public enum AdErrorCode { Unspecified, NoFill, AdNotReady, AdAlreadyShowing, AdDisplayFailed }

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    public int MediatedNetworkErrorCode { get; init; }

    public string MediatedNetworkErrorMessage { get; init; } = "";

    public string AdLoadFailureInfo { get; init; } = "";

    public WaterfallInfo? WaterfallInfo { get; init; }
}
