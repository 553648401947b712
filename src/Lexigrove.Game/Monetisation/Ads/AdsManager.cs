using Lexigrove.Game.Composition;
using Lexigrove.Game.Monetisation.Ads.Banner;
using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Game.Monetisation.Ads.Mediation;
using Lexigrove.Game.Monetisation.Ads.Pacing;
using Lexigrove.Game.Monetisation.Ads.Placements;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads;

/// <summary>The game's one way to advertising, by the names of <see cref="AdPlacements"/>.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private readonly IAdMediation _mediation = AppServices.Current.Ads;
    private readonly AdContainer _container = new();
    private readonly OneStringExtraDataProvider _extraData = new();
    private readonly AdCallbackHelper _overlay = new();
    private string _userId = "";

    private AdsManager()
    {
        Settings = new AdsSettings(ParamValues.Current, () => InternetController.Instance.HasConnection);
        GamePlacements.Register(_container, Settings);
        Banner = new BannerHelper(GetPlacement(AdPlacements.BannerGameScreen));
        Controller = new ApplovinController(_mediation, AdPlatform.Current, _extraData, _overlay);
        Settings.Switched += Changed.Raise;
        InternetController.Instance.OnConnectionChange += _ => Changed.Raise();
        ParamValues.Current.AdSettings.OnUpdate += Changed.Raise;
        ParamValues.Current.InterstitialInsteadOfRewarded.OnUpdate += Changed.Raise;
    }

    /// <summary>Raised whenever what <see cref="CanShow"/> answers for a video or an interstitial may have changed.</summary>
    public Signal Changed { get; } = new();

    /// <summary>No-ads was bought, or a temporary span has begun.</summary>
    public event Action? OnUpdateNoAdsStatus;

    /// <summary>A full-screen show succeeded; true when it did so through a click on the overlay.</summary>
    public event Action<bool>? OnSuccessCallback;

    public AdsSettings Settings { get; }

    public ApplovinController Controller { get; }

    public BannerHelper Banner { get; }

    /// <summary>Null until the service has started, and when the settings give the format no unit.</summary>
    public IAdProvider? Rewarded => Controller.Rewarded;

    /// <inheritdoc cref="Rewarded"/>
    public IAdProvider? Interstitial => Controller.Interstitial;

    /// <summary>Ends when the service has started. Until then no placement can show.</summary>
    public Task Initialize()
    {
        Stage.Current.Root.Add(new AdOverlayView(_overlay));
        FirebaseController.Instance.IdAsync(id => AddExtraData("fbase_id", id)).Forget();
        var bidding = new AmazonMaxAdapter(AppServices.Current.BannerBidding, _mediation.Banner, AdPlatform.Current);
        bidding.Initialize();

        var started = new TaskCompletionSource();
        Controller.Initialize(_container, () =>
        {
            if (Controller.Banner is { } provider)
            {
                Banner.SetBannerProvider(provider);
                bidding.RequestAllAds();
            }
            Settings.Initialize(Rewarded, Interstitial, Banner);
            foreach (var format in (IAdProvider?[])[Rewarded, Interstitial])
            {
                if (format is BaseAdProvider told)
                    told.StateChanged += Changed.Raise;
            }
            Changed.Raise();
            started.TrySetResult();
        });

        ApplyTestMode();
        ParamValues.Current.Keywords.OnUpdate += ApplyKeywords;
        ParamValues.Current.TestMode.OnUpdate += ApplyTestMode;
        return started.Task;
    }

    public AdPlacement GetPlacement(string placement) => _container.GetPlacement(placement) as AdPlacement
        ?? throw new ArgumentException($"There is no ad placement \"{placement}\".", nameof(placement));

    public bool CanShow(string placement) => GetPlacement(placement).CanShow();

    /// <summary>
    /// True when a show has started, which later ends in one of the callbacks; a refusal calls <paramref name="onFail"/>
    /// at once. A banner is only asked for, and calls neither.
    /// </summary>
    public bool Show(string placement, Action? onSuccess = null, Action? onFail = null)
    {
        var target = GetPlacement(placement);
        if (target.AdType == AdTypes.Banner)
        {
            Banner.Show(placement);
            return true;
        }

        // Results come by placement, so a second show would take the running one's result, and a watched video would pay
        // nobody.
        if (target.IsAwaitingResult)
        {
            onFail?.Invoke();
            return false;
        }

        target.AddOnceResult(result =>
        {
            if (result is AdResults.Success or AdResults.CustomSuccess)
            {
                onSuccess?.Invoke();
                OnSuccessCallback?.Invoke(result == AdResults.CustomSuccess);
            }
            else
                onFail?.Invoke();
        });
        return target.Show();
    }

    public void SetNoAds(PlayerPrefs playerPrefs)
    {
        Banner.Hide();
        playerPrefs.NoAds = true;
        Changed.Raise();
        OnUpdateNoAdsStatus?.Invoke();
    }

    public void SetNoAdsTemp()
    {
        Banner.Hide();
        Changed.Raise();
        OnUpdateNoAdsStatus?.Invoke();
    }

    public void AddExtraData(string key, string value)
    {
        _extraData.SetExtraData(key, value);
        Log.Info($"[Ads] ExtraData={_extraData.GetExtraData()}; UserId={_userId}");
    }

    public void SetUserId(string id)
    {
        _userId = id;
        _mediation.SetUserId(id);
    }

    public void ShowTestScreen() => _mediation.ShowDebugger();

    private void ApplyTestMode()
    {
        if (ParamValues.Current.TestMode.Value)
            _mediation.EnableVerboseLogging();
    }

    private void ApplyKeywords()
    {
        if (ParamValues.Current.Keywords.Value is { Length: > 0 } keywords)
            _mediation.SetKeywords([keywords]);
    }
}
