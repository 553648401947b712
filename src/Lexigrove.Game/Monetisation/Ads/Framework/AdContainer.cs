namespace Lexigrove.Game.Monetisation.Ads.Framework;

/// <summary>The placements by name, in the order of their registration.</summary>
public sealed class AdContainer
{
    private readonly OrderedDictionary<string, IAdPlacement> _placements = [];

    public IEnumerable<IAdPlacement> Placements => _placements.Values;

    /// <summary>Of two placements with one name, the first stays.</summary>
    public void AddPlacement(IAdPlacement placement) => _placements.TryAdd(placement.Placement, placement);

    public IAdPlacement? GetPlacement(string name) => _placements.GetValueOrDefault(name);
}
