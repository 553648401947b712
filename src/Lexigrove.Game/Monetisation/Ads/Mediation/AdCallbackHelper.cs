namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>
/// The overlay that covers the game and stops its time from a full-screen show until its result. Should the service
/// never answer, a click on the overlay ends the show: with the reward, if the player has waited long enough.
/// </summary>
public sealed class AdCallbackHelper
{
    private const double SecondsToEarnReward = 15;

    private static readonly AppLocal<Action<IAdPlacement, bool>?> Clicked = new();

    private Show? _show;

    /// <summary>A click ended the placement's show, with or without success.</summary>
    public static event Action<IAdPlacement, bool> OnClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public event Action<bool>? CoverChanged;

    public void Setup(IAdPlacement placement, Action<AdResults> callback)
    {
        if (_show != null)
            return;
        _show = new Show(placement, callback, Clock.UtcNow, Clock.Scale);
        Clock.Scale = 0;
        CoverChanged?.Invoke(true);
        Log.Info($"[ADS] Custom callback: setup {placement.Placement}");
    }

    public void Clear()
    {
        if (_show == null)
            return;
        Clock.Scale = _show.PrevTimeScale;
        _show = null;
        CoverChanged?.Invoke(false);
        Log.Info("[ADS] Custom callback: clearing");
    }

    public void OnImageClick()
    {
        if (_show is not { } show)
            return;
        Log.Info("[ADS] Custom callback: click");
        var success = !App.Current.IsPaused && (Clock.UtcNow - show.SetupTime).TotalSeconds > SecondsToEarnReward;
        if (success)
            Log.Info("[ADS] Custom callback: invoking");
        show.Callback(success ? AdResults.CustomSuccess : AdResults.Fail);
        Clicked.Value?.Invoke(show.Placement, success);
    }

    private sealed record Show(IAdPlacement Placement, Action<AdResults> Callback, DateTime SetupTime, float PrevTimeScale);
}
