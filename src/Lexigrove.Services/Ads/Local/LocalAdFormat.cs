/*
 * Imitates an ad network's loading without any network: Load picks success or failure from the
 * service's Simulation, then raises Loaded or LoadFailed. Subclasses store the arrived ad in Keep
 * and use the helpers here to describe ads and report clicks and impressions.
 */
namespace Lexigrove.Services.Ads.Local;

/// <summary>The loading and the reports that the local formats share.</summary>
internal abstract class LocalAdFormat(LocalAdMediation service, string format) : IAdFormat
{
    private const string Network = "Local";

    private static readonly WaterfallInfo Waterfall = new(Network, "", 0);

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    protected LocalAdMediation Service => service;

    /// <summary>
    /// Posted, so that the events come after Load has returned. Simulation is read when the post
    /// runs, so a change made in between still counts.
    /// </summary>
    public void Load(string unitId) => App.Current.Scheduler.Post(() =>
    {
        var isFilled = service.Simulation != AdSimulation.NoFill;
        service.Trace($"load {unitId}: {(isFilled ? "filled" : "no fill")}");
        if (isFilled)
        {
            // Kept before Loaded is raised, so that a listener reacting at once finds the ad
            // already there.
            Keep(unitId);
            Loaded?.Invoke(Describe(unitId, ""));
        }
        else
            LoadFailed?.Invoke(Error(AdErrorCode.NoFill, "The simulation is set to no fill."));
    });

    /// <summary>An ad has arrived for the unit.</summary>
    protected abstract void Keep(string unitId);

    protected AdInfo Describe(string unitId, string placement) =>
        new(unitId, format, Network) { Placement = placement, CreativeIdentifier = "simulated", WaterfallInfo = Waterfall };

    protected static AdError Error(AdErrorCode code, string message) => new(code, message) { WaterfallInfo = Waterfall };

    protected void ReportClick(AdInfo info) => Log.Guard(Clicked, info);

    protected void ReportImpression(AdInfo info) => Log.Guard(RevenuePaid, info);
}
