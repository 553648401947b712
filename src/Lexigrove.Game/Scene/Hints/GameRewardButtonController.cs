/*
 * Keeps a video button in step with whether an ad can be shown, and pays out once one has been
 * watched. OnEnabled reads the reward from the remote settings and starts Follow, which looks
 * again whenever the ads, the game's buttons or _freed signal a change. A click puts the button
 * out of use by clearing _isAvailable, and Free sets it again.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>Gives free hints, or coins, for a video, and greys its button while none can be shown.</summary>
public sealed class GameRewardButtonController : Node
{
    private const float ChangeStateDelay = 0.2f;
    private const string Placement = AdPlacements.RewardedGameScreenHint;

    private readonly GameController _game;
    private readonly DialogsManager _dialogs;
    private readonly Signal _freed = new();
    private Item _item = ItemsManager.CommonHintBulb;
    private Tween? _changeStateTween;
    /// <summary>
    /// _looksEnabled is the state that ChangeState last drew. Where it differs from Enable, a
    /// redraw is due.
    /// </summary>
    private bool _hasAds, _isAvailable = true, _looksEnabled;

    public GameRewardButtonController(GameController game, DialogsManager dialogs)
    {
        (_game, _dialogs, Anchor) = (game, dialogs, Anchor.Fill);
        Add(View).Clicked += OnClickHintRewardedVideo;
    }

    /// <summary>A video has earned so many free hints.</summary>
    public event Action<int>? OnSuccessRewarded;

    public GameRewardButtonView View { get; } = new();

    public bool Enable => _hasAds && _isAvailable && _game.IsEnableButton;

    protected override void OnEnabled()
    {
        _hasAds = false;
        var (type, amount) = ParamValues.Current.GameScreenAdReward.Value;
        var common = type == GameScreenAdRewardParamValue.Type.Coins ? ItemsManager.CommonCoins : ItemsManager.CommonHintBulb;
        View.SetReward(_item = common with { Count = amount });
        ChangeState();
        // With _hasAds just cleared, ChangeState has queued the grey tween. Completing it here
        // skips the delay and the fade, so the button starts out grey.
        _changeStateTween?.Complete();
        StartRoutine(Follow);
    }

    private async Task Follow(Routine routine)
    {
        await routine.NextFrame();
        var ads = AdsManager.Instance;
        while (true)
        {
            // Stored even when Enable stays the same, because the wait below compares against it
            // and would otherwise end again at once.
            _hasAds = ads.CanShow(Placement);
            if (Enable != _looksEnabled)
                ChangeState();
            // The ads, the game's buttons and the end of this button's own show are all that change what it shows.
            await routine.Until(() => ads.CanShow(Placement) != _hasAds || Enable != _looksEnabled,
                ads.Changed, _game.ButtonsChanged, _freed);
        }
    }

    private void Free()
    {
        _isAvailable = true;
        // Follow waits on this signal, as setting the field alone would not wake it.
        _freed.Raise();
    }

    private void ChangeState()
    {
        _looksEnabled = Enable;
        _changeStateTween?.Kill();
        View.KillTweens(complete: true);
        if (Enable)
            View.ShakeScale(0.5f, 0.1f);
        // Only the greying is delayed. If the ads return within 0.2 seconds, the next ChangeState
        // kills this tween before any grey appears.
        _changeStateTween = Enable ? View.ChangeGrayscale(0) : View.ChangeGrayscale(1).SetDelay(ChangeStateDelay);
    }

    private void OnClickHintRewardedVideo()
    {
        if (!InternetController.Instance.IsInternet() || !Enable)
            return;
        // _isAvailable holds the button off until Free runs, even if Follow finds another ad ready
        // in the meantime.
        _hasAds = _isAvailable = false;
        ChangeState();
        SoundController.PlaySound(Sounds.ButtonsGameLower);
        AdsManager.Instance.Show(Placement, SuccessRewardedVideo, Free);
    }

    /// <summary>
    /// Bulbs are handed over through the event, with the button freed first. Coins go through a
    /// dialog, which calls Free when it closes.
    /// </summary>
    private void SuccessRewardedVideo()
    {
        if (_item.ItemType == ItemType.HintsBulb)
        {
            Free();
            OnSuccessRewarded?.Invoke(_item.Count);
            return;
        }
        _dialogs.ShowReceiveItemsDialog("reward_shop_ad", true).Setup(new ReceiveItemsInitData
        {
            AnalyticId = "adsReward",
            AnalyticItemType = "gameplay",
            TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
            Items = [_item],
            AdPlacement = Placement,
            OnDialogClose = _ => Free(),
            ChangeCommonPanelLayer = true,
        });
    }
}
