namespace Lexigrove.Services.Ads;

/// <summary>A service that bids for the banner's slot. Its answers mean something only to the mediation service.</summary>
public interface IBannerBidding
{
    bool IsInitialized { get; }

    void Initialize(string appId);

    /// <summary>Asks for one bid. Disposing the request drops its answer.</summary>
    IDisposable RequestBanner(string slotId, int width, int height, Action<object> onFailure, Action<object> onSuccess);
}
