namespace Lexigrove.Services.Ads;

/// <summary>The service that finds and shows ads. It reports on the main thread, and never inside a call.</summary>
public interface IAdMediation
{
    event Action Initialized;

    bool IsInitialized { get; }

    IFullscreenAds Interstitial { get; }

    IFullscreenAds Rewarded { get; }

    IFullscreenAds AppOpen { get; }

    IBannerAds Banner { get; }

    /// <summary>Null until the consent step has set it.</summary>
    AdPrivacy? Privacy { get; set; }

    void Initialize(string sdkKey, IReadOnlyList<string> unitIds);

    void SetUserId(string id);

    void SetKeywords(IReadOnlyList<string> keywords);

    void EnableVerboseLogging();

    /// <summary>Opens the service's own test screen.</summary>
    void ShowDebugger();
}
