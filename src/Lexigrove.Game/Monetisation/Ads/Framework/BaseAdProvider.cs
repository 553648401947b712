using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Monetisation.Ads.Framework;

/// <summary>Decides whether a show starts, and attributes its listener's reports to the placement shown last.</summary>
public abstract class BaseAdProvider(string adIdentifier, AdTypes adType) : IAdProvider
{
    private List<IAdPlacement> _placements = [];

    public event Action<AdTypes, double>? OnRevenueEvent;

    public event Action<IAdPlacement, AdResults>? OnResult;

    public event Action<IAdPlacement, AdEvents>? OnEvent;

    /// <summary>Its state has been set, which may change what <see cref="CanShow"/> answers.</summary>
    public event Action? StateChanged;

    /// <summary>The id of the provider's ad unit.</summary>
    protected string AdIdentifier => adIdentifier;

    protected AdStates CurrentState { get; set; }

    protected IAdPlacement? CurrentPlacement { get; set; }

    /// <summary>Takes on those of <paramref name="placements"/> that are of the provider's type.</summary>
    public virtual void Initialize(BaseComponentAdListener listener, IEnumerable<IAdPlacement> placements)
    {
        listener.Initialize(StateCallback, ResultCallback, EventCallback, revenue => OnRevenueEvent?.Invoke(adType, revenue));
        _placements = [.. placements.Where(placement => placement.AdType == adType)];
        foreach (var placement in _placements)
            placement.Initialize(this);
    }

    public virtual bool CanShow() => CurrentState == AdStates.Ready;

    /// <summary>A refusal is reported to the placement before this returns.</summary>
    public virtual bool Show(IAdPlacement placement)
    {
        if (!_placements.Contains(placement))
            return Refuse(placement, AdResults.GlobalError);
        if (!InternetController.IsConnection)
            return Refuse(placement, AdResults.NoInternet);
        if (!placement.CanShow())
            return Refuse(placement, AdResults.NoAdvertise);

        CurrentState = AdStates.Idle;
        CurrentPlacement = placement;
        EventCallback(AdEvents.StartShow);
        InternalShow(placement);
        StateCallback(CurrentState);
        return true;
    }

    protected abstract void InternalShow(IAdPlacement placement);

    protected void EventCallback(AdEvents adEvent)
    {
        if (CurrentPlacement != null)
            OnEvent?.Invoke(CurrentPlacement, adEvent);
    }

    protected void ResultCallback(AdResults result)
    {
        if (CurrentPlacement != null)
            OnResult?.Invoke(CurrentPlacement, result);
    }

    protected virtual void StateCallback(AdStates state)
    {
        CurrentState = state;
        StateChanged?.Invoke();
    }

    private bool Refuse(IAdPlacement placement, AdResults reason)
    {
        OnResult?.Invoke(placement, reason);
        return false;
    }
}
