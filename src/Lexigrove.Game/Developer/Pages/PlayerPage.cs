/*
 * Builds a debug page whose fields, sliders and buttons work on the live game state through the
 * lambdas handed to them. The constructor lays out the rows in order, and the private methods
 * carry out what the rows ask for. Level, wallet and flask edits go straight to Prefs.Player and
 * the currencies, while the two item counts stay in this page until the reward dialog is opened.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Developer.Controls;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Developer.Pages;

/// <summary>The player's progress, wallet and rewards.</summary>
public sealed class PlayerPage : DebugPage
{
    private const int MostItems = 5;

    private readonly ManagerSingletons _scene;
    private int _rewardCount = 2, _bonusCount = 1;

    public PlayerPage(ManagerSingletons scene)
    {
        _scene = scene;
        AddHeading("Progress");
        // The field counts levels from 1 and the stored progress from 0: typing 12 passes 11 to
        // UpdateProgress. The check refuses 0 and below, so progress never goes negative from
        // here.
        var level = AddNumber("LevelTextField", "Level", () => Prefs.Player.LastLevel() + 1, SetLevel, number => number > 0);
        AddButton("ToInfinityButton", "Go to the endless pack", () =>
        {
            SetLevel(PacksInfo.TotalCommonLevels + 1);
            // SetLevel bypasses the field, which must be told to read its getter again.
            level.ShowValue();
        });

        AddHeading("Wallet");
        AddCurrency("CoinsTextField", "Coins", CurrencyManager.Coins);
        AddCurrency("HintsTextField", "Bulbs", CurrencyManager.Hints);
        AddCurrency("RocketsTextField", "Rockets", CurrencyManager.Rockets);

        AddHeading("Rewards");
        AddButton("FillBonusButton", "Fill the flask", FillBonus);
        AddRow("RewardSlider", "Items", new DebugSlider(() => _rewardCount, count => _rewardCount = count, () => MostItems));
        AddRow("BonusSlider", "Bonus items", new DebugSlider(() => _bonusCount, count => _bonusCount = count, () => MostItems));
        AddButton("OpenDialogButton", "Open a reward of random items", OpenDialog);
    }

    private static IEnumerable<Item> RandomItems(int count, bool isBonus)
    {
        Item[] pool = [ItemsManager.CommonCoins, ItemsManager.CommonHintBulb, ItemsManager.CommonHintRocket];
        // Each item is drawn on its own, so the same kind may come up twice, and a count of 0
        // gives none. The with expression marks a copy and leaves the shared item as it was.
        return Enumerable.Range(0, count).Select(_ => pool.Random() with { IsBonus = isBonus });
    }

    private void AddCurrency(string name, string caption, Currency currency)
    {
        var field = AddNumber(name, caption, () => currency.Count, count => currency.Count = count);
        currency.OnChange += field.ShowValue;
        // The currency is reached through a static manager and can outlive the page; without this
        // it would go on calling a destroyed field.
        WhenDestroyed(() => currency.OnChange -= field.ShowValue);
    }

    private void SetLevel(int number)
    {
        Prefs.Player.UpdateProgress(number - 1, LanguageSettings.Instance.Language);
        _scene.SocialManager.UpdateSocialReportLevels();
    }

    private void FillBonus()
    {
        // The count is raised first, so that DebugUpdate runs with the flask already full.
        Prefs.Player.BonusWordsCollected = Prefs.Player.BonusWordsNeeded;
        _scene.BonusForWordsController.DebugUpdate();
    }

    private void OpenDialog() => _scene.DialogsManager.ShowReceiveItemsDialog("flask_bonus_words", forceShow: false).Setup(new()
    {
        AnalyticId = "bonusReward",
        TitleKey = LocalizationKeys.DialogReceiveItemsPurchaseTitleKey,
        Items = [.. RandomItems(_rewardCount, isBonus: false), .. RandomItems(_bonusCount, isBonus: true)],
        AnalyticItemType = "gameplay",
        AdPlacement = AdPlacements.RewardedBonusHint,
        ChangeCommonPanelLayer = true,
        ShowBox = true,
    });
}
