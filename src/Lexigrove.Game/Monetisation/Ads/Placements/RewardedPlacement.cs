using Lexigrove.Game.Monetisation.Ads.Pacing;

namespace Lexigrove.Game.Monetisation.Ads.Placements;

/// <summary>A rewarded video, for which the <paramref name="fallback"/> interstitial stands in when there is none.</summary>
public sealed class RewardedPlacement(AdsSettings settings, string name, AdPlacement fallback)
    : AdPlacement(settings, name, AdTypes.Rewarded)
{
    /// <summary>The last <see cref="CanShow"/> found only the stand-in; the show that follows plays it.</summary>
    private bool _useAdditional;

    public override bool CanShow()
    {
        _useAdditional = false;
        if (base.CanShow())
            return true;
        return _useAdditional = fallback.CanShow();
    }

    public override bool Show()
    {
        if (!_useAdditional)
            return base.Show();
        fallback.AddOnceResult(OnResultChange);
        return fallback.Show();
    }
}
