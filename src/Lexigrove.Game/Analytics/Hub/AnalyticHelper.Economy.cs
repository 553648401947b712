/*
 * Follows coins, hints and rockets as they come and go, along with profile, keyword and album
 * progress. SubscribeToEconomy connects the sources, and their handlers pass resource changes to
 * the analytics object and everything else to Track. Balances are read when the event is sent, so
 * a handler reports the wallet as it stands at that moment.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Monetisation.Social;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Scene.Progress.Gifts;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Analytics.Hub;

// What the player earns and spends, and the attributes that follow their progress.
public sealed partial class AnalyticHelper
{
    private const string Gameplay = "gameplay";

    private int BulbPrice => scene.HintsSettingsController.Bulb.Value.Cost;

    /// <summary>
    /// Call this once, since a second subscription would repeat the events and raise the bonus word
    /// count twice per bonus.
    /// </summary>
    private void SubscribeToEconomy()
    {
        ReceiveItemsDialogController.OnReceiveItems += ReceiveItemsFromDialog;
        ImageBuyDialogController.OnBuyAvatar += cost => SpendCoins(cost, "buy_avatar");
        GiftForLevelsController.OnReceiveGift += () => Track(new PrizeForLvlsAnalyticEvent(Prefs.Player.GiftForLevelCount));
        scene.BonusForWordsController.OnGetBonus += () =>
            Track(new FlaskBonusWordsFinishedAnalyticEvent(++Prefs.Player.BonusWordsFinished));
        PlayerProfileDialogController.OnChangeProfile += () =>
            Track(new ProfileInfoChangedAnalyticEvent(SocialManager.Name, SocialManager.CurrentAvatarType, Language));
        PlayerDataManager.OnChangePlayer += OnChangePlayer;
        ParamValues.Current.Keywords.OnUpdate += KeywordsOnValueChange;
        PictureData.ChangePictureFinishEvent += PictureFinish;
        PictureData.ChangeSetFinishEvent += SetFinish;

        // Each language has an album of its own.
        LanguageSettings.Instance.OnLanguageChange += PictureFinish;
        LanguageSettings.Instance.OnLanguageChange += SetFinish;
    }

    /// <summary>
    /// Shared by every coin expense here, including battle entry and daily replay; the item id
    /// tells them apart.
    /// </summary>
    private void SpendCoins(int amount, string itemId) => analytics.ResourcesCoinsSpent(amount, Coins, Gameplay, itemId);

    /// <summary>
    /// Adds up a dialog's items by type, with the bonus flag passed on to the total, and sends one
    /// resource event for each type above zero.
    /// </summary>
    private void ReceiveItemsFromDialog(IReadOnlyList<Item> items, bool isBonus, string itemType, string itemId)
    {
        var (coins, bulbs, rockets) = (Total(ItemType.Coins), Total(ItemType.HintsBulb), Total(ItemType.HintsRocket));
        var rocketPrice = scene.HintsSettingsController.Rocket.Value.Cost;

        // Bulbs that come with coins have always been counted into the coins as well.
        if (coins > 0)
            analytics.ResourcesCoinsEarn(coins + bulbs * BulbPrice, Coins, itemType, itemId);
        // Bulbs are reported here even when no coins came with them. With 100 coins, 2 bulbs and a
        // bulb price of 50, the coin event says 200 and this one still says 2 bulbs.
        if (bulbs > 0)
            analytics.ResourcesHintsEarn(bulbs, BulbPrice, Hints, itemType, itemId);
        if (rockets > 0)
            analytics.ResourcesRocketsEarn(rockets, rocketPrice, CurrencyManager.Rockets.Count, itemType, itemId);

        // Captures the items and the bonus flag, so that the three totals are worked out by the
        // same rule.
        int Total(ItemType type) => CurrencyManager.Total(items, isBonus, type);
    }

    private void OnChangePlayer(bool isFromServer)
    {
        // Only player data that came from the server counts as a restore.
        if (isFromServer)
            Track(new RestoreDataAnalyticEvent());
    }

    /// <summary>
    /// Sends the keywords under two attribute names for different services. Both go out even when
    /// the text is empty, which passes on a cleared value; the segment event is sent only when
    /// there is text.
    /// </summary>
    private void KeywordsOnValueChange()
    {
        var keywords = ParamValues.Current.Keywords.Value;
        Track(new KeywordsAnalyticEventPlayer(keywords));
        Track(new AbTestGroupAnalyticEventPlayer(keywords));
        if (keywords != "")
            Track(new AbSegAnalyticEvent(keywords));
    }

    /// <summary>
    /// Sends the stored total, not a step, so a repeat after a language change does no harm to the
    /// figure.
    /// </summary>
    private void PictureFinish() => Track(new AlbumPictureFinishEventPlayer(Prefs.AlbumPrefs.GetAlbumPictureFinish()));

    private void SetFinish() => Track(new AlbumSetFinishEventPlayer(Prefs.AlbumPrefs.GetAlbumSetFinish()));
}
