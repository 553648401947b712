using System.Text.Json;
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Monetisation.Ads.NoAds;

/// <summary>Whether the player sees ads, and the offer to switch them off, which is frozen once it is partly earned.</summary>
public sealed class NoAdsManager(IAnalyticsManager analytics) : ISceneAwakeListener
{
    private static readonly string PrevStatusKey = Stored.PrevNoAdStatus.Name;

    // A century: the span is saved as its last moment, which a larger offer could push out of the calendar.
    private const int LongestHours = 100 * 365 * 24;

    private SettingsNoAdsParamValue.Data _config = Remote.Value;

    public event Action? OnTempNoAdsEarned;

    /// <summary>Saved by name.</summary>
    public enum Status { NoAds, TempOffAds, HasAds }

    /// <summary>True when the offer is paid for in videos, false when it is the purchase.</summary>
    public bool IsRewarded => _config.Type == SettingsNoAdsParamValue.Type.Rewarded;

    /// <summary>The number of videos that earn <see cref="NoAdsHours"/>.</summary>
    public int Price => _config.Price;

    public int NoAdsHours => _config.NoAdsHours;

    public Status CurrentStatus => Prefs.Player switch
    {
        { IsBuyNoAds: true } => Status.NoAds,
        { NoAds: true } => Status.TempOffAds,
        _ => Status.HasAds,
    };

    private static SettingsNoAdsParamValue Remote => ParamValues.Current.SettingsNoAds;

    public Task SceneAwake()
    {
        SetupConfig();
        Remote.OnUpdate += SetupConfig;
        // A span stored under a clock that was ahead would run on after the clock is put right.
        StoredTime.NotBeyond(Stored.NoAdsSpan.Name, Clock.Now + Prefs.Player.NoAdsSpan, TimeSpan.FromHours(Math.Min(NoAdsHours, LongestHours)),
            end => Prefs.Player.NoAdsSpan = end - Clock.Now);
        UpdateAdsStatus();
        AdsManager.Instance.OnUpdateNoAdsStatus += UpdateAdsStatus;
        return Task.CompletedTask;
    }

    /// <summary>Reports a change of status. Nothing happens when a temporary span runs out until this is called.</summary>
    public void UpdateAdsStatus()
    {
        var status = CurrentStatus;
        var stored = Prefs.Provider.GetString(PrevStatusKey);
        var previous = stored is nameof(Status.NoAds) or nameof(Status.TempOffAds) ? Enum.Parse<Status>(stored) : Status.HasAds;
        var isFirstReport = stored == "";
        if (status == previous && !isFirstReport)
            return;

        var (eventKey, profileKey) = status switch
        {
            Status.NoAds => ("turned_off", "off"),
            Status.TempOffAds => ("turned_off_temp", "off_temp"),
            _ => ("turned_on", "on"),
        };
        analytics.NoAdStatusChange(isFirstReport ? null : eventKey, profileKey);
        Prefs.Provider.SetString(PrevStatusKey, status.ToString());
        if (status == Status.HasAds && previous != Status.HasAds)
            SwapConfig();
    }

    /// <summary>Counts one watched video, and starts the temporary span with the last one.</summary>
    public void IncAccumulatedAds()
    {
        Prefs.Player.AccumulatedAds++;
        analytics.TrackEvent(new AdsStatusChangedAnalyticEvent("ad_counter_inc"));
        if (Prefs.Player.AccumulatedAds < Price)
            return;
        Prefs.Player.AccumulatedAds = 0;
        Prefs.Player.NoAdsSpan = TimeSpan.FromHours(Math.Min(NoAdsHours, LongestHours));
        OnTempNoAdsEarned?.Invoke();
        AdsManager.Instance.SetNoAdsTemp();
    }

    private void SetupConfig()
    {
        var frozen = Prefs.Player.NoAdsSettings;
        if (frozen == "" || (CurrentStatus == Status.HasAds && Prefs.Player.AccumulatedAds == 0))
        {
            SwapConfig();
            return;
        }
        try
        {
            _config = RemoteJson.ReadTolerant<SettingsNoAdsParamValue.Data>(frozen);
            if (!Remote.Accepts(_config))
                throw new JsonException("Its price or hours lie out of range.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The saved no-ads offer cannot be read, so the current one takes its place. {OutsideText.Reason(exception)}");
            SwapConfig();
        }
    }

    private void SwapConfig()
    {
        Prefs.Player.NoAdsSettings = Remote.ValueString;
        _config = Remote.Value;
    }
}
