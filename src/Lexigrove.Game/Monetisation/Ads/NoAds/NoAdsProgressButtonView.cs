/*
 * Places a no-ads button on the progress screen and decides whether the offer may appear. A
 * success at either of two interstitial placements is saved as a mark, and CanShow needs that mark
 * and a player who has not bought no-ads.
 */
using Lexigrove.Game.Monetisation.Purchases;
using Lexigrove.Game.Scene.Progress;

namespace Lexigrove.Game.Monetisation.Ads.NoAds;

/// <summary>The progress screen's no-ads offer, for players who have met an interstitial.</summary>
public sealed class NoAdsProgressButtonView : ProgressButtonView
{
    private static readonly string ShownKey = Stored.IsShownInterstitial.Name;

    public NoAdsProgressButtonView(NoAdsManager noAds, PurchasesController purchases)
    {
        var product = purchases.Catalogue.NoAds;
        Size = new Vector2(520, 150);
        Add(new NoAdsButton(noAds, PurchaseCaption, () => purchases.BuyItem(product, "final_screen"))
        {
            Name = "NoAdsOffer",
            Size = Size,
            CountsBeforeIcon = true,
            EndsSpan = true,
            VideoGreyTime = 0.4f,
            Caption = { FontSize = 68 },
            OnClick = InvokeOnClick,
        });

        // A catalogue change can come with the purchase already made, so the condition is asked
        // again and a view that no longer meets it is hidden.
        purchases.OnCatalogueChanged += () =>
        {
            if (!CanShow)
                Hide();
        };
        foreach (var placement in (string[])[AdPlacements.InterstitialCompleteLevel, AdPlacements.InterstitialButtonClick])
            AdsManager.Instance.GetPlacement(placement).OnResult += InterstitialResult;
    }

    /// <summary>
    /// Only the purchase rules the offer out: during a temporary span it stays, and the button
    /// shows the countdown.
    /// </summary>
    public override bool CanShow => !Prefs.Player.IsBuyNoAds && IsShownInterstitial;

    private static bool IsShownInterstitial
    {
        get => Prefs.Provider.GetBool(ShownKey);
        set => Prefs.Provider.SetBool(ShownKey, value);
    }

    /// <summary>
    /// Passed as a method, so the button looks the text up afresh at each refresh in purchase mode.
    /// </summary>
    private static string PurchaseCaption() => LocalizationLocator.Controller.Get(LocalizationKeys.GameProgressNoAdsKey);

    private static void InterstitialResult(AdResults result)
    {
        if (result == AdResults.Success)
            IsShownInterstitial = true;
    }
}
