namespace Lexigrove.Game.Monetisation.Ads.Framework;

/// <summary>A placement that shows through its provider and hears the results of its own shows.</summary>
public abstract class BaseAdPlacement(string name, AdTypes adType) : IAdPlacement
{
    private IAdProvider? _provider;

    public event Action<AdResults>? OnResult;

    public string Placement => name;

    public AdTypes AdType => adType;

    public void Initialize(IAdProvider provider)
    {
        _provider = provider;
        provider.OnResult += (placement, result) =>
        {
            if (placement == this)
                OnResult?.Invoke(result);
        };
    }

    public virtual bool CanShow() => _provider?.CanShow() ?? false;

    public virtual bool Show()
    {
        if (_provider != null)
            return _provider.Show(this);

        // The settings can leave a format without a provider for good, and a caller must not wait for ever.
        OnResult?.Invoke(AdResults.NoAdvertise);
        return false;
    }
}
