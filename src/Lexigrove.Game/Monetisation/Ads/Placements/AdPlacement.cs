using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Game.Monetisation.Ads.Pacing;

namespace Lexigrove.Game.Monetisation.Ads.Placements;

/// <summary>A placement of the game: it obeys the pacing rules, and hands each result to whoever asked for the show.</summary>
public class AdPlacement : BaseAdPlacement
{
    private static readonly AppLocal<Action<AdPlacement, bool>?> CanShowChanged = new();

    private readonly AdsSettings _settings;
    private Action<AdResults>? _onceResultAction;
    private bool? _canShow;

    public AdPlacement(AdsSettings settings, string name, AdTypes type) : base(name, type)
    {
        _settings = settings;
        OnResult += OnResultChange;
    }

    /// <summary>Raised by a placement's first <see cref="CanShow"/>, and whenever its answer differs from the last.</summary>
    public static event Action<AdPlacement, bool> OnCanShowChanged
    {
        add => CanShowChanged.Value += value;
        remove => CanShowChanged.Value -= value;
    }

    public override bool CanShow()
    {
        var canShow = _settings.CanShow(this) && base.CanShow();
        if (_canShow != canShow)
        {
            _canShow = canShow;
            CanShowChanged.Value?.Invoke(this, canShow);
        }
        return canShow;
    }

    /// <summary>A show has started and not reported its result yet.</summary>
    public bool IsAwaitingResult => _onceResultAction != null;

    public void AddOnceResult(Action<AdResults> callback) => _onceResultAction += callback;

    protected void OnResultChange(AdResults result)
    {
        // Detached first: a callback may start another show, whose own callback must wait for the next result.
        var callbacks = _onceResultAction;
        _onceResultAction = null;
        callbacks?.Invoke(result);
    }
}
