/*
 * Drives one banner unit: Create prepares it at a position, Show makes it visible, and Hide
 * conceals it without destroying it. The stored position doubles as the record of whether a banner
 * exists, so Show refuses until Create has run with a position other than None.
 */
using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>Creates, shows and hides the mediation service's banner.</summary>
public sealed class ApplovinBannerProvider(IAdMediation mediation, string adIdentifier, OneStringExtraDataProvider extraData)
    : BaseAdProvider(adIdentifier, AdTypes.Banner), IBannerProvider
{
    private AdBannerPosition _currentPosition = AdBannerPosition.None;

    private IBannerAds Ads => mediation.Banner;

    public override bool CanShow() => mediation.IsInitialized;

    /// <summary>Unlike a full-screen show, this needs no connection and reports no refusal.</summary>
    public override bool Show(IAdPlacement placement)
    {
        if (!placement.CanShow() || _currentPosition == AdBannerPosition.None)
            return false;
        CurrentPlacement = placement;
        EventCallback(AdEvents.StartShow);
        InternalShow(placement);
        EventCallback(AdEvents.Shown);
        return true;
    }

    public void Create(IAdPlacement placement, AdBannerPosition position)
    {
        // The same position again returns before the placement is stored, so the call leaves the
        // existing banner and CurrentPlacement as they were.
        if (position == _currentPosition)
            return;
        if (_currentPosition != AdBannerPosition.None)
            Ads.Destroy(AdIdentifier);
        // None after a real position ends here with the banner destroyed and the placement
        // cleared, and Show answers false until a new Create.
        _currentPosition = position;
        CurrentPlacement = position == AdBannerPosition.None ? null : placement;
        if (CurrentPlacement == null)
            return;
        Ads.SetCustomData(AdIdentifier, extraData.GetExtraData());
        Ads.Create(AdIdentifier, position);
        Ads.SetPlacement(AdIdentifier, placement.Placement);
        Ads.SetExtraParameter(AdIdentifier, "adaptive_banner", "true");
    }

    public void Hide()
    {
        EventCallback(AdEvents.Hide);
        Ads.Hide(AdIdentifier);
    }

    public Rect GetBannerLayout()
    {
        var layout = Ads.GetLayout(AdIdentifier);
        // The larger height wins: 50 reported against an adaptive 90 gives 90, while the position
        // and width stay as reported.
        return layout with { Size = layout.Size with { Y = Math.Max(layout.Size.Y, Ads.AdaptiveHeight) } };
    }

    protected override void InternalShow(IAdPlacement placement)
    {
        // Sent again with each show, because entries may have been set since Create.
        Ads.SetCustomData(AdIdentifier, extraData.GetExtraData());
        Ads.Show(AdIdentifier);
    }
}
