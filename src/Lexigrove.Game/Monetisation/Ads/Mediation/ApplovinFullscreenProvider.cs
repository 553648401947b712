using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>Keeps an ad of one full-screen format loaded, and covers the game from a show until its result.</summary>
public sealed class ApplovinFullscreenProvider : BaseAdProvider
{
    private readonly IFullscreenAds _ads;
    private readonly OneStringExtraDataProvider _extraData;
    private readonly AdCallbackHelper _adLayer;
    private readonly PreloadHandler _handler;

    public ApplovinFullscreenProvider(IFullscreenAds ads, string adIdentifier, AdTypes adType,
        OneStringExtraDataProvider extraData, AdCallbackHelper adLayer) : base(adIdentifier, adType)
    {
        _ads = ads;
        _extraData = extraData;
        _adLayer = adLayer;
        _handler = new PreloadHandler(InternalLoad, baseTime: 2, maxPow: 6);

        // The first subscriber, so that time runs again before any placement hears the result.
        OnResult += (_, _) => adLayer.Clear();
    }

    public override void Initialize(BaseComponentAdListener listener, IEnumerable<IAdPlacement> placements)
    {
        base.Initialize(listener, placements);
        CurrentState = _handler.Call(CurrentState);
    }

    public override bool CanShow() => base.CanShow() && _ads.IsReady(AdIdentifier);

    protected override void InternalShow(IAdPlacement placement)
    {
        _ads.Show(AdIdentifier, placement.Placement, _extraData.GetExtraData());
        _adLayer.Setup(placement, ResultCallback);
    }

    protected override void StateCallback(AdStates state) => base.StateCallback(_handler.Call(state));

    private void InternalLoad() => _ads.Load(AdIdentifier);
}
