using Lexigrove.Game.Monetisation.Ads.Pacing;

namespace Lexigrove.Game.Monetisation.Ads.Placements;

/// <summary>A rewarded video, for which the <paramref name="fallback"/> interstitial stands in when there is none.</summary>
public sealed class RewardedPlacement(AdsSettings settings, string name, AdPlacement fallback)
    : AdPlacement(settings, name, AdTypes.Rewarded)
{
    public override bool CanShow() => base.CanShow() || fallback.CanShow();

    public override bool Show()
    {
        // Decided now: either ad may have come or gone since the caller last asked.
        if (base.CanShow() || !fallback.CanShow())
            return base.Show();
        fallback.AddOnceResult(OnResultChange);
        return fallback.Show();
    }
}
