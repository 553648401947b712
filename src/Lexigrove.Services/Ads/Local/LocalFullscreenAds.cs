namespace Lexigrove.Services.Ads.Local;

/// <summary>Plays a simulated card on unscaled time, holding the game while it shows.</summary>
internal sealed class LocalFullscreenAds(LocalAdMediation service, string format, bool isRewarded)
    : LocalAdFormat(service, format), IFullscreenAds
{
    private readonly HashSet<string> _loadedUnits = [];

    public event Action<AdInfo>? Displayed;

    public event Action<AdError, AdInfo>? DisplayFailed;

    public event Action<AdInfo>? ReceivedReward;

    public event Action<AdInfo>? Hidden;

    public bool IsReady(string unitId) => _loadedUnits.Contains(unitId);

    public void Show(string unitId, string placement, string? customData)
    {
        Service.Trace($"show {unitId} at {placement} with \"{customData}\"");
        var info = Describe(unitId, placement);
        if (TakeAd(unitId) is { } error)
            App.Current.Scheduler.Post(() => DisplayFailed?.Invoke(error, info));
        else
            Play(info).Forget();
    }

    protected override void Keep(string unitId) => _loadedUnits.Add(unitId);

    private AdError? TakeAd(string unitId)
    {
        if (Service.CurrentAd != null)
            return Error(AdErrorCode.AdAlreadyShowing, "Another ad is up.");
        if (!_loadedUnits.Remove(unitId))
            return Error(AdErrorCode.AdNotReady, "No ad is loaded.");
        return Service.Simulation == AdSimulation.Failure
            ? Error(AdErrorCode.AdDisplayFailed, "The simulation is set to failure.")
            : null;
    }

    // The reports are guarded: a listener that throws must not leave the card up and the game held.
    private async Task Play(AdInfo info)
    {
        // The card goes up at once, so that the second half of a double click already lands on it.
        var ad = Service.CurrentAd = new SimulatedAd(isRewarded, () => ReportClick(info));
        Service.Presenter.ShowCard(ad);
        Clock.IsHeld = true;

        await Wait.NextFrame();
        Log.Guard(Displayed, info);
        ReportImpression(info);
        // Counted frame by frame, since time spent minimised is not watched; the card's countdown moves meanwhile.
        while (ad is { SecondsLeft: > 0, IsClosedEarly: false })
        {
            await Wait.NextFrame();
            if (!App.Current.IsPaused)
                ad.SecondsWatched += Clock.UnscaledDelta;
        }

        Clock.IsHeld = false;
        Service.Presenter.HideCard();
        Service.CurrentAd = null;
        if (isRewarded && ad.SecondsLeft == 0)
            Log.Guard(ReceivedReward, info);
        Log.Guard(Hidden, info);
    }
}
