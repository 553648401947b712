namespace Lexigrove.Game.Monetisation.Ads.Framework;

/// <summary>Turns an ad service's reports into a provider's states, results, events and revenue.</summary>
public abstract class BaseComponentAdListener
{
    private Action<AdStates>? _onState;
    private Action<AdResults>? _onResult;
    private Action<AdEvents>? _onEvent;
    private Action<double>? _onRevenue;

    /// <summary>Switched off by the developer panel to act out a service that never answers.</summary>
    public bool IsResultEnable { get; set; } = true;

    public void Initialize(
        Action<AdStates> onState, Action<AdResults> onResult, Action<AdEvents> onEvent, Action<double> onRevenue) =>
        (_onState, _onResult, _onEvent, _onRevenue) = (onState, onResult, onEvent, onRevenue);

    protected void Report(AdStates state) => _onState?.Invoke(state);

    protected void Report(AdEvents adEvent) => _onEvent?.Invoke(adEvent);

    protected void Report(AdResults result)
    {
        if (IsResultEnable)
            _onResult?.Invoke(result);
    }

    protected void ReportRevenue(double revenue) => _onRevenue?.Invoke(revenue);
}
