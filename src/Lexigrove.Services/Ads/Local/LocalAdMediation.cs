/*
 * Stands in for a mediation service by tying four simulated formats to one presenter and one
 * simulation mode. The formats hold a reference to this object and read the mode from it while
 * loading. What the game passes in about units, user, keywords and privacy is only stored here, to
 * be listed by ShowDebugger.
 */
namespace Lexigrove.Services.Ads.Local;

/// <summary>Ads without an ad network: simulated cards and a quiet banner, which earn nothing and contact nobody.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    /// <summary>
    /// Kept for the text of ShowDebugger alone; loading does not check a unit against this list.
    /// </summary>
    private IReadOnlyList<string> _unitIds = [], _keywords = [];
    private string _userId = "";
    private bool _isVerbose;

    /// <summary>
    /// Presenter and Simulation are set first because the formats are handed this service while it
    /// is still being built.
    /// </summary>
    public LocalAdMediation(IAdPresenter presenter, AdSimulation simulation)
    {
        Presenter = presenter;
        Simulation = simulation;
        Interstitial = new LocalFullscreenAds(this, "INTER", isRewarded: false);
        Rewarded = new LocalFullscreenAds(this, "REWARDED", isRewarded: true);
        AppOpen = new LocalFullscreenAds(this, "APPOPEN", isRewarded: false);
        Banner = new LocalBannerAds(this);
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public IFullscreenAds Interstitial { get; }

    public IFullscreenAds Rewarded { get; }

    public IFullscreenAds AppOpen { get; }

    public IBannerAds Banner { get; }

    public AdPrivacy? Privacy { get; set; }

    public AdSimulation Simulation { get; set; }

    /// <summary>The full-screen ad that is up, of whichever format.</summary>
    public SimulatedAd? CurrentAd { get; internal set; }

    internal IAdPresenter Presenter { get; }

    public void Initialize(string sdkKey, IReadOnlyList<string> unitIds)
    {
        _unitIds = unitIds;
        // Callers can subscribe to Initialized even just after this call, since it is raised from
        // a later post; the flag is set first, so listeners already see it true.
        App.Current.Scheduler.Post(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void SetUserId(string id) => _userId = id;

    public void SetKeywords(IReadOnlyList<string> keywords) => _keywords = keywords;

    public void EnableVerboseLogging() => _isVerbose = true;

    public void ShowDebugger() => App.Platform.ShowMessage($"""
        Local ad service (simulated ads, no network)
        Simulation: {Simulation}
        Units: {string.Join(", ", _unitIds)}
        Loaded: {string.Join(", ", _unitIds.Where(unit => Interstitial.IsReady(unit) || Rewarded.IsReady(unit)))}
        User: {_userId}
        Privacy: {Privacy}
        Keywords: {string.Join(", ", _keywords)}
        """);

    internal void Trace(string text)
    {
        if (_isVerbose)
            Log.Info($"[Local ads] {text}");
    }
}
