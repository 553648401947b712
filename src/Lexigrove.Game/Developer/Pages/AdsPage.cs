/*
 * Fills a page with a switch for each of three ad formats, then with controls that suppress the ad
 * results, replace the revenue and open the test screen.
 */
using Lexigrove.Game.Developer.Controls;
using Lexigrove.Game.Monetisation.Ads;

namespace Lexigrove.Game.Developer.Pages;

/// <summary>Switches for the ad formats, and ways to act out their service.</summary>
public sealed class AdsPage : DebugPage
{
    public AdsPage()
    {
        var (settings, controller) = (AdsManager.Instance.Settings, AdsManager.Instance.Controller);
        AddHeading("Formats");
        AddFormat("InterstitialToggle", "Interstitials", AdTypes.Interstitial, settings.DebugEnabledInterstitial);
        AddFormat("RewardedToggle", "Rewarded videos", AdTypes.Rewarded, settings.DebugEnabledRewarded);
        AddFormat("BannerToggle", "Banner", AdTypes.Banner, settings.DebugEnabledBanner);

        AddHeading("Service");
        // The caption says the opposite of the flag, so the value is inverted both when shown and
        // when written. The interstitial listener alone supplies the first state, but a change
        // sets both listeners.
        AddToggle("IgnoreAdCallbacksToggle", "Ignore its results", !controller.InterstitialListener.IsResultEnable,
            isOn => controller.InterstitialListener.IsResultEnable = controller.RewardedListener.IsResultEnable = !isOn);
        // Text that is no decimal, such as a cleared field, stores null, which ends the
        // replacement and leaves the field empty.
        AddText("RevenueField", "Revenue of each ad", () => $"{DebugValues.Revenue}",
            text => DebugValues.Revenue = decimal.TryParse(text, out var revenue) ? revenue : null);
        AddButton("AdsTestScreenButton", "Open its test screen", AdsManager.Instance.ShowTestScreen);

        void AddFormat(string name, string caption, AdTypes type, bool isEnabled) =>
            AddToggle(name, caption, isEnabled, isOn => settings.SetAdEnable(type, isOn));
    }
}
