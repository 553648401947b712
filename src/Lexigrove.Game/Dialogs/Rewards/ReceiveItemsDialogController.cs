/*
 * Runs a reward from crediting to clean-up. Setup and ShowDialog may come in either order, and the
 * second of them starts the show. The buttons, the automatic take and the last-chance dialog all
 * answer through GetReward, which holds back further answers while one is being carried out.
 * GetItems then credits a bonus that was earned, starts the flights and hands CloseDialog to the
 * view as the final step, which ends in Remove. The top bar is borrowed meanwhile: HideCounters
 * and Remove undo what ShowWhenReady and ShowCounters did to it.
 */
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using static Lexigrove.Game.Shell.Common.CurrentScreen;

namespace Lexigrove.Game.Dialogs.Rewards;

/// <summary>
/// Grants a reward. The ordinary items are saved at <see cref="Setup"/> and the bonus items when their video ends, so
/// quitting loses neither; the counters catch up when the items have flown to them.
/// </summary>
public sealed class ReceiveItemsDialogController : Node, IDialog
{
    private static readonly AppLocal<ItemsReceived?> Received = new();

    private readonly DialogsManager _dialogs;
    private readonly CurrencyHeaderPanel _commonPanel;
    private readonly ReceiveItemsDialogView _view;
    private ReceiveItemsInitData _data = new();
    private RewardGrant _grant = new([]);
    /// <summary>
    /// Kept after that dialog has closed: a value here means that the offer was made, which rules
    /// out a second one and lengthens the wait before closing.
    /// </summary>
    private LastChanceItemsDialogController? _lastChanceDialog;
    private bool _isSetup, _isItsTurn, _isChosen, _watchedAds;

    internal ReceiveItemsDialogController(DialogsManager dialogs, CurrencyHeaderPanel commonPanel, int noAdsHours, string noteKey)
    {
        (_dialogs, _commonPanel, Anchor, Alpha) = (dialogs, commonPanel, Anchor.Fill, 0);
        _view = Add(new ReceiveItemsDialogView(new ButtonsView(dialogs, GetReward), noAdsHours, noteKey));
    }

    public delegate void ItemsReceived(IReadOnlyList<Item> items, bool isBonus, string analyticItemType, string analyticId);

    /// <summary>Raised for each part of a reward that has been credited.</summary>
    public static event ItemsReceived OnReceiveItems { add => Received.Value += value; remove => Received.Value -= value; }

    public bool IsUnique => true;

    public bool IsCancelable => false;

    public bool CheckBanner => true;

    public bool CheckBannerOnClose => true;

    public bool IsTutorial => false;

    private static bool IsHideCoins => CurrentScreen.Value is Screen.MainCommon or Screen.MainSettings or Screen.Album;

    /// <summary>
    /// Credits the ordinary items, even while the dialog waits its turn. Mark the reward as given in the same frame: both
    /// are then saved together, and no quit can grant it twice.
    /// </summary>
    public void Setup(ReceiveItemsInitData initData)
    {
        // A second call would credit another set of items under a dialog that is already showing
        // the first.
        if (_isSetup)
            throw new InvalidOperationException("This dialog already has its reward.");
        (_data, _grant, _isSetup) = (initData, new RewardGrant(initData.Items), true);
        if (!_data.AddOnlyBonus)
            Credit(isBonus: false, _data.AnalyticItemType);
        _view.Setup(_data, _grant);
        ShowWhenReady();
    }

    void IDialog.Initialized(DialogsManager dialogsManager) { }

    public void ShowDialog()
    {
        (_isItsTurn, Alpha) = (true, 1);
        ShowWhenReady();
    }

    public void CloseDialog()
    {
        // Read once and passed on, so that a change of screen during the 1.3 s of closing cannot
        // make HideCounters and Remove disagree about the coins.
        var isHideCoins = IsHideCoins;
        Tween.After(0.6f, () => HideCounters(isHideCoins)).Unscaled().SetTarget(this);
        this.FadeTo(0, 0.5f).SetDelay(0.8f).Unscaled().OnComplete(() => Remove(isHideCoins));
    }

    private void ShowWhenReady()
    {
        // Called from both Setup and ShowDialog; whichever comes first stops here.
        if (!_isSetup || !_isItsTurn)
            return;
        if (!_data.ChangeCommonPanelLayer)
        {
            _commonPanel.ShopButtonEnable = false;
            _commonPanel.HideAllCurrencies();
        }
        _view.ItemsShow(onAutoGet: () => GetReward(withBonus: false));
        // The earliest automatic take comes 1.5 s into the show, so the counters are called up
        // before anything flies to them.
        Tween.After(1, ShowCounters).SetTarget(this);
    }

    private void ShowCounters()
    {
        _commonPanel.LiftAboveDialogs(this);
        foreach (var item in _grant.Items)
            _commonPanel.ShowCurrency(item.ItemType);
    }

    private void HideCounters(bool isHideCoins)
    {
        foreach (var counter in _grant.Items.Select(item => _commonPanel.CounterOf(item.ItemType)))
        {
            // On the screens that hide coins the coin counter goes too; elsewhere it stays, and
            // Remove asks for it again.
            if (isHideCoins || counter != _commonPanel.CoinsCurrencyView)
                counter.Hide();
        }
    }

    private void GetReward(bool withBonus)
    {
        if (_isChosen)
            return;
        // Returns without setting _isChosen, because the last-chance dialog gives its answer by
        // calling this method again. By then _lastChanceDialog is set, so a second refusal goes
        // straight through to GetItems.
        if (!withBonus && CanShowLastChance())
        {
            _lastChanceDialog = _dialogs.ShowLastChanceDialog(_data.AdPlacement, _view.Items, GetReward);
            Prefs.Player.ShownLastChanceReward = true;
            return;
        }
        (_isChosen, Interactable) = (true, false);
        SoundController.PlaySound(Sounds.ButtonCommon);
        if (withBonus)
            AdsManager.Instance.Show(_data.AdPlacement, () => GetItems(withBonus: true), ChooseAgain);
        else
            GetItems(withBonus: false);
    }

    private bool CanShowLastChance() => _grant.HasBonus && _lastChanceDialog == null && !Prefs.Player.ShownLastChanceReward
        && _data.AdPlacement != "" && AdsManager.Instance.CanShow(_data.AdPlacement)
        && ParamValues.Current.RewardLastChance.Value.Enabled;

    /// <summary>
    /// Reopens the choice when the video did not lead to GetItems. The ordinary items were dealt
    /// with in Setup, so nothing has to be taken back.
    /// </summary>
    private void ChooseAgain()
    {
        _lastChanceDialog?.CloseDialog();
        (_isChosen, Interactable) = (false, true);
    }

    /// <summary>
    /// The bonus is credited before the flights start, since the counters read their new totals
    /// when the first icons land.
    /// </summary>
    private void GetItems(bool withBonus)
    {
        _lastChanceDialog?.CloseDialog();
        _watchedAds = withBonus;
        if (withBonus)
            Credit(isBonus: true, "rewarded");
        // The flights are under way first, so that a failing listener cannot leave the dialog open for good.
        _view.GetItems(_commonPanel, additionalDelay: _lastChanceDialog != null, withBonus, CloseDialog);
        // The second argument tells whether the reward had a bonus at all, not whether it was won:
        // a refused bonus gives the ordinary items and true.
        _data.OnReceive?.Invoke(withBonus ? _grant.Items : _grant.Part(isBonus: false), _grant.HasBonus);
    }

    private void Credit(bool isBonus, string analyticItemType)
    {
        var items = _grant.Part(isBonus);
        if (_data.NotAddItems || items.Count == 0)
            return;
        foreach (var item in items)
            CurrencyManager.AddItemQuiet(item);
        // Saved before the event is raised, so a listener that throws cannot cost the player the
        // items.
        Prefs.Provider.Save();
        Received.Value?.Invoke(items, isBonus, analyticItemType, _data.AnalyticId);
    }

    private void Remove(bool isHideCoins)
    {
        if (!isHideCoins)
            _commonPanel.ShowCoins();
        _commonPanel.LetDown(this);
        // Must match the condition in ShowWhenReady, or the shop button would stay disabled after
        // the dialog.
        if (!_data.ChangeCommonPanelLayer)
            _commonPanel.ShopButtonEnable = true;
        if (!_data.NotAddItems)
            CurrencyManager.PushChangeEvents();
        // Runs under the guard because the two calls after it must still happen: they report the
        // close and destroy the node.
        Log.Guard(() => _data.OnDialogClose?.Invoke(_watchedAds));
        _dialogs.OnDialogClose(this);
        Destroy();
    }
}
