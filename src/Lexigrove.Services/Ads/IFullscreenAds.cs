namespace Lexigrove.Services.Ads;

/// <summary>A format that covers the game. A show ends in <see cref="DisplayFailed"/> or in <see cref="Hidden"/>.</summary>
public interface IFullscreenAds : IAdFormat
{
    event Action<AdInfo> Displayed;

    event Action<AdError, AdInfo> DisplayFailed;

    /// <summary>Raised before <see cref="Hidden"/>, for a rewarded video that was watched to its end.</summary>
    event Action<AdInfo> ReceivedReward;

    event Action<AdInfo> Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string placement, string? customData);
}
