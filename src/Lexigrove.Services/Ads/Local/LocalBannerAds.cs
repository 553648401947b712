/*
 * Simulates a single banner whose visibility follows from two flags, loaded and wanted. Create
 * starts a load, Keep records its outcome, and Show and Hide set the wish; these paths meet in
 * Present, which alone puts the strip up or takes it down. Calls may therefore come in either
 * order: a Show before the load takes effect once Keep runs.
 */
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Services.Ads.Local;

/// <summary>One simulated banner, always along the bottom edge, which is up while it is both loaded and wanted.</summary>
internal sealed class LocalBannerAds(LocalAdMediation service) : LocalAdFormat(service, "BANNER"), IBannerAds
{
    // The common banner size; the game places it along the bottom edge.
    private static readonly Rect Strip = new(Vector2.Zero, new Vector2(320, 50));

    private string? _unitId;
    private string _placement = "";
    private bool _isLoaded, _isWanted, _isUp;

    public float AdaptiveHeight => Strip.Size.Y;

    public void Create(string unitId, AdBannerPosition position)
    {
        _unitId = unitId;
        Load(unitId);
    }

    public void SetPlacement(string unitId, string placement) => _placement = placement;

    public void SetCustomData(string unitId, string customData) => Service.Trace($"{unitId} carries \"{customData}\"");

    public void SetExtraParameter(string unitId, string key, object value) => Service.Trace($"{unitId} has {key} = {value}");

    public void Show(string unitId) => Present(unitId, isWanted: true);

    public void Hide(string unitId) => Present(unitId, isWanted: false);

    public void Destroy(string unitId)
    {
        Hide(unitId);
        (_unitId, _isLoaded) = (null, false);
    }

    public Rect GetLayout(string unitId) => unitId == _unitId ? Strip : default;

    protected override void Keep(string unitId)
    {
        // Only the unit of the last Create counts. After Destroy the id is null, so a load that
        // finishes late cannot bring the banner back.
        _isLoaded = unitId == _unitId;
        Present(unitId, _isWanted);
    }

    private void Present(string unitId, bool isWanted)
    {
        _isWanted = isWanted;
        // Acts only on a change, so a second Show neither redraws the strip nor reports another
        // impression. With wanted true and loaded false the target is still down, and nothing
        // happens until the load arrives.
        if (_isUp == (_isWanted && _isLoaded))
            return;
        _isUp = !_isUp;
        if (_isUp)
        {
            // Taken once as the strip goes up, so clicks and the impression carry the placement of
            // that moment even if SetPlacement is called later.
            var info = Describe(unitId, _placement);
            Service.Presenter.ShowBanner(Strip, () => ReportClick(info));
            App.Current.Scheduler.Post(() => ReportImpression(info));
        }
        else
            Service.Presenter.HideBanner();
    }
}
