/*
 * Opens reward dialogs by hand over one level, with lists of items chosen to show the different
 * layouts: a box with an offer, rockets, a single item, a list that is mostly bonus, and a bonus
 * without a video. A dialog is taken before the next one is set up, so they don't queue behind one
 * another.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.Rewards.Boxes;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class RewardsGallery : IGallerySet
{
    /// <summary>
    /// Shared by several dialogs, which take it through a with expression; that makes a copy, so
    /// the items of one don't reach the next.
    /// </summary>
    private static readonly ReceiveItemsInitData Plain = new()
    {
        TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
        ChangeCommonPanelLayer = true,
    };

    public void Play(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(2, _ => Prefs.Player.IsRocketEnable = true, run.Language);
        var dialogs = game.Scene.DialogsManager;
        Item coins = ItemsManager.CommonCoins with { Count = 60 }, rockets = ItemsManager.CommonHintRocket with { Count = 3 };
        // The offers below need a video that is ready, so this comes before the first dialog.
        game.WaitForVideo();
        run.Shot(game, "top-bar");

        dialogs.ShowReceiveItemsDialog("gallery").Setup(Plain with
        {
            Items = [coins, ItemsManager.CommonHintBulb, coins with { IsBonus = true }, rockets with { IsBonus = true }],
            AdPlacement = AdPlacements.RewardedBonusHint,
            ShowBox = true,
            CustomBox = new MovableBoxOpenView(game.Scene.CurrencyHeaderPanel.CoinsCurrencyView),
        });
        run.Film(game, "box", 0.65f, 0.7f, 0.15f, 0.25f);
        run.Shot(game, "offer");
        // Taking the reward while a bonus is still on offer brings up the last chance, and the
        // video is watched from there.
        game.Click("TakeReward");
        run.Shot(game, "last-chance");
        game.Click("WatchForBonus");
        game.WatchVideo();
        run.Film(game, "flight", 0.3f, 0.4f, 0.45f, 0.5f, 0.7f);
        // The film runs at fixed times, so the flight may not be over; the next dialog waits until
        // the queue is empty.
        game.WaitUntil(() => dialogs.IsEmpty);

        dialogs.ShowReceiveRocketsDialog("gallery").Setup(new()
        {
            TitleKey = LocalizationKeys.DialogReceiveItemsFirstRocketsTitleKey,
            Items = [rockets],
        });
        run.Shot(game, "rockets");
        game.TakeReward();

        dialogs.ShowReceiveItemsDialog("gallery").Setup(Plain with { Items = [ItemsManager.TempNoAds] });
        run.Shot(game, "no-ads");
        game.TakeReward();

        Item[] kinds = [coins, ItemsManager.CommonHintBulb, rockets, ItemsManager.ShopNoAds];
        // Gives three plain items against four bonus ones, seven in all: Take(3) leaves ShopNoAds
        // out of the plain part, so it appears as a bonus only.
        dialogs.ShowReceiveItemsDialog("gallery").Setup(Plain with
        {
            Items = [.. kinds.Take(3), .. kinds.Select(item => item with { IsBonus = true })],
            AdPlacement = AdPlacements.RewardedBonusHint,
        });
        run.Shot(game, "mostly-bonus");
        game.TakeReward();

        // A six-digit amount widens the coin display for the last picture. That dialog sets no
        // AdPlacement, which is what leaves its bonus coins without a video.
        CurrencyManager.Coins.Count = 123456;
        dialogs.ShowReceiveItemsDialog("gallery")
            .Setup(Plain with { Items = [ItemsManager.ShopMountain, coins with { IsBonus = true }] });
        run.Shot(game, "no-video");
    }
}
