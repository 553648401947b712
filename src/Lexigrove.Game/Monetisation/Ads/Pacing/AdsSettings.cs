/*
 * Decides whether a placement may show, from the remote rules, the player's saved data, the
 * developer's switches and the connection. CanShow settles the fallback interstitial and the
 * banner first, then applies the rule for the ad's type, and last checks the disabled placements
 * and the connection. Initialize links it to the providers, whose Shown events supply the times
 * for the cooldowns, and hands it the banner helper, without which banners are refused.
 */
using Lexigrove.Game.Monetisation.Ads.Banner;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Monetisation.Ads.Pacing;

/// <summary>The pacing rules: whether a placement may show now, leaving aside whether an ad is loaded.</summary>
public sealed class AdsSettings(ParamValues remote, Func<bool> hasConnection)
{
    private static readonly string AppStartTimeKey = Stored.AppStartTime.Name;

    /// <summary>
    /// Both begin at the earliest date there is, so the cooldowns count as passed until a first ad
    /// is shown.
    /// </summary>
    private DateTime _lastInterstitialTime, _lastRewardedTime;
    private DateTime? _startSession;
    private BannerHelper? _banner;

    /// <summary>A switch of the developer's panel has turned.</summary>
    public event Action? Switched;

    public bool DebugEnabledInterstitial { get; private set; } = true;

    public bool DebugEnabledRewarded { get; private set; } = true;

    public bool DebugEnabledBanner { get; private set; } = true;

    private AdSettingsParamValue.Data Rules => remote.AdSettings.Value;

    private bool CanShowBanner => HaveDelaysPassed(Rules.BannerStartDelay, Rules.BannerSessionDelay);

    private bool CanShowInterstitial =>
        HaveDelaysPassed(Rules.InterstitialStartDelay, Rules.InterstitialSessionDelay)
        && SecondsSince(_lastInterstitialTime) >= Rules.InterstitialCooldown
        && SecondsSince(_lastRewardedTime) >= Rules.InterstitialCooldownAfterRewarded
        && CanShowInterstitialCurrentLevel;

    /// <summary>
    /// The comparison is strict: with a start level of 5, a last level of 5 still blocks and 6
    /// allows.
    /// </summary>
    private bool CanShowInterstitialCurrentLevel => Prefs.Player.GetLastLevelId(LevelType.Common) > Rules.InterstitialStartLevel;

    public void Initialize(IAdProvider? rewarded, IAdProvider? interstitial, BannerHelper banner)
    {
        // A format that is switched off has no provider, and its null is skipped.
        rewarded?.OnEvent += ShownPlacement;
        interstitial?.OnEvent += ShownPlacement;
        _banner = banner;
    }

    /// <summary>
    /// Handles banner, rewarded and interstitial placements; another type, such as app-open,
    /// throws.
    /// </summary>
    public bool CanShow(IAdPlacement placement)
    {
        var isFallback = IsFallback(placement);
        if (isFallback && !remote.InterstitialInsteadOfRewarded.Value)
            return false;

        var name = placement.Placement;
        if (placement.AdType == AdTypes.Banner)
        {
            if (_banner?.IsInit() != true)
                return false;
            // The disabled list is checked against the name that the helper gives, not that of the
            // placement passed in.
            name = _banner.Placement;
        }

        // The player asks for rewarded videos and their stand-in, so neither pacing nor no-ads holds them back.
        var isAllowed = placement.AdType switch
        {
            AdTypes.Banner => !Prefs.Player.NoAds && CanShowBanner && DebugEnabledBanner,
            AdTypes.Rewarded => DebugEnabledRewarded,
            AdTypes.Interstitial => ((!Prefs.Player.NoAds && CanShowInterstitial) || isFallback) && DebugEnabledInterstitial,
            _ => throw new ArgumentOutOfRangeException(nameof(placement)),
        };
        // The connection is asked about last, only when the rules already allow the ad.
        return isAllowed && !Rules.DisabledPlacements.Contains(name) && hasConnection();
    }

    public void SetAdEnable(AdTypes type, bool enable)
    {
        _ = type switch
        {
            AdTypes.Banner => DebugEnabledBanner = enable,
            AdTypes.Interstitial => DebugEnabledInterstitial = enable,
            AdTypes.Rewarded => DebugEnabledRewarded = enable,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        // Reached only for a type with a switch, since the others throw above.
        Switched?.Invoke();
    }

    private static bool IsFallback(IAdPlacement placement) => placement.Placement == AdPlacements.InterstitialInsteadOfRewarded;

    private static double SecondsSince(DateTime time) => (Clock.Now - time).TotalSeconds;

    /// <summary>Both clocks start at the first question: one once on this installation, the other in every run.</summary>
    private bool HaveDelaysPassed(int startDelay, int sessionDelay)
    {
        var startSession = _startSession ??= Clock.Now;
        if (!Prefs.Provider.HasKey(AppStartTimeKey))
            Prefs.Provider.SetDateTime(AppStartTimeKey, startSession);
        var appStart = StoredTime.NotBeyond(AppStartTimeKey, Prefs.Provider.GetDateTime(AppStartTimeKey), TimeSpan.Zero,
            moment => Prefs.Provider.SetDateTime(AppStartTimeKey, moment));
        // With a start delay of 300 and a session delay of 60, a first run waits 300 seconds from
        // the first question, as both clocks start together. From the second opening on, 60
        // seconds are enough.
        return (SecondsSince(appStart) >= startDelay || Prefs.Player.ApplicationOpensCount >= 2)
            && SecondsSince(startSession) >= sessionDelay;
    }

    private void ShownPlacement(IAdPlacement placement, AdEvents adEvent)
    {
        if (adEvent != AdEvents.Shown)
            return;
        // The fallback comes from the interstitial provider but counts as a rewarded video, so it
        // starts the cooldown after rewarded and leaves the interstitial's own time alone.
        if (placement.AdType == AdTypes.Rewarded || IsFallback(placement))
            _lastRewardedTime = Clock.Now;
        else
            _lastInterstitialTime = Clock.Now;
    }
}
