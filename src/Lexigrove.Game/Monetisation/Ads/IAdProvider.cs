namespace Lexigrove.Game.Monetisation.Ads;

/// <summary>The source of one type of ad, shared by all placements of that type.</summary>
public interface IAdProvider
{
    event Action<AdTypes, double> OnRevenueEvent;

    event Action<IAdPlacement, AdResults> OnResult;

    event Action<IAdPlacement, AdEvents> OnEvent;

    bool CanShow();

    bool Show(IAdPlacement placement);
}
