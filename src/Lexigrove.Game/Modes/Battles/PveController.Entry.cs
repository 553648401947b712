/*
 * Takes a press on the play button through payment to the search for an opponent. PlayPve needs a
 * connection, GetCostAndPlay picks the way to pay, and all three ways end in FindEnemyAndPlay.
 * That settles the difficulty, creates both contestants, starts preparing the bot and opens the
 * search dialog, which leads into the battle.
 */
using Lexigrove.Game.Developer;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Monetisation.Social;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Game.Modes.Battles;

// From the play button to the search for an opponent.
public sealed partial class PveController
{
    /// <summary>Carries the coins that were paid for a battle.</summary>
    public event Action<int>? OnGetBattleCost;

    /// <summary>A battle is paid for, its contestants are known, and the search has begun.</summary>
    public event Action? OnPlay;

    /// <summary>How the latest battle was paid for: "free", "coins" or "rewarded".</summary>
    public string LastPriceType { get; private set; } = "free";

    /// <summary>
    /// Created on first use, since an initializer could not read the instance's Settings and
    /// PveManager.
    /// </summary>
    private BotCharacterCreator CharacterCreator => field ??= new(Settings, PveManager);

    public void PlayPve()
    {
        if (InternetController.Instance.HasConnection)
            GetCostAndPlay();
        else
            ShowNoConnection();
    }

    private void GetCostAndPlay()
    {
        var price = PveManager.Price;
        // TryTakeFree spends the free battle as well as testing for one, so call it once per
        // press. Coins come next, and a video only where coins are not accepted.
        if (price.TryTakeFree())
            FindEnemyAndPlay("free");
        else if (price.WithCoins)
            PayCoins(price.BattlePrice);
        else
            PayWithVideo();
    }

    private void ShowNoConnection() => dialogs.ShowMessage(
        LocalizationLocator.Controller.Get(LocalizationKeys.DialogPveConnectionLostTitleKey),
        "warning_no_internet", MessageType.Negative);

    private void PayCoins(int price)
    {
        // Having exactly the price is enough. With less, the shop opens, nothing is taken, and the
        // player has to press play again.
        if (CurrencyManager.Coins.Count < price)
        {
            dialogs.ShowShopDialog("battle_play");
            return;
        }
        CurrencyManager.Coins.Count -= price;
        OnGetBattleCost?.Invoke(price);
        FindEnemyAndPlay("coins");
    }

    private void PayWithVideo()
    {
        var menu = scene.MainMenuController;
        // Stops a second press while the video loads. FindEnemyAndPlay frees the menu after a
        // watched video, and the other callback does so when there is no reward.
        menu.Interactable = false;
        AdsManager.Instance.Show(AdPlacements.RewardedBattleStart,
            () => FindEnemyAndPlay("rewarded"), () => menu.Interactable = true);
    }

    private void FindEnemyAndPlay(string priceType)
    {
        LastPriceType = priceType;
        // Saved because PostFinishLevel copies it to PrevBotDiff, from which the next battle's
        // difficulty is worked out.
        var difficulty = Prefs.Pve.CurrBotDiff = Settings.GetDifficult(Prefs.Pve.LastPveLevelId);
        // Also clears the forced debug difficulty, so it must come after GetDifficult has read it.
        Settings.SetDifficult(difficulty);
        if (DebugValues.BotToast)
            Tween.After(1, () => Toast.ShowMessage($"bot difficult: {difficulty}"));

        SetupCharacters();
        scene.MainMenuController.Interactable = true;
        // Started before the dialog opens, so that the bot gets ready during the search.
        var botReady = scene.BotBehaviour.PreInit(scene.GameController.GetCurrentLevel(LevelType.Pve).Board);
        dialogs.ShowFindBattlePveDialog(PlayerInfo, EnemyInfo, botReady, onFind: scene.MainMenuController.PlayPve);
        OnPlay?.Invoke();
    }

    private void SetupCharacters()
    {
        PlayerInfo = new PveCharacterInfo(
            SocialManager.Name, SocialAvatarsSO.PlayerAvatar, Prefs.Player.UnlockedPackId, Prefs.Pve.Trophies);
        // The opponent is made from PlayerInfo, so the player must be set first.
        EnemyInfo = CharacterCreator.CreateOpponent(PlayerInfo, isRus: LanguageSettings.Instance.Language == "ru");
    }
}
