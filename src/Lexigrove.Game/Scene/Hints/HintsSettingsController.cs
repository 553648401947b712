/*
 * Switches on bulbs and rockets once the player's last level reaches the LevelStart in each one's
 * settings, and gives a first stock. CheckHint does this for bulbs without a dialog, at
 * construction, on a settings update and as each level wakes. StartLevel does it for rockets and
 * finishes only when its dialog is gone. The enable flags in the player's preferences keep either
 * gift from being repeated.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>Unlocks bulbs and rockets, each with its starting stock, when the player has come far enough.</summary>
public sealed class HintsSettingsController : ILevelAwakeListener, ILevelStartListener
{
    private readonly GameController _game;
    private readonly DialogsManager _dialogs;

    public HintsSettingsController(GameController game, DialogsManager dialogs)
    {
        (_game, _dialogs) = (game, dialogs);
        Bulb.OnUpdate += CheckHint;
        CheckHint();
    }

    public HintBulbSettingsParamValue Bulb { get; } = ParamValues.Current.HintBulbSettings;

    public BoosterRocketSettingsParamValue Rocket { get; } = ParamValues.Current.BoosterRocketSettings;

    public Task AwakeLevel(LevelType type)
    {
        CheckHint();
        return Task.CompletedTask;
    }

    public async Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        var player = Prefs.Player;
        if (type != LevelType.Common || player.IsRocketEnable || player.LastLevel() < Rocket.Value.LevelStart
            || !player.IsCleanBoard(type, _game.CurrentPack))
            return false;
        // First, or the dialog would turn the rockets into coins.
        player.IsRocketEnable = true;
        var dialog = _dialogs.ShowReceiveRocketsDialog("start_boosters", false);
        dialog.Setup(new ReceiveItemsInitData
        {
            AnalyticId = "startAmount",
            AnalyticItemType = "gameplay",
            TitleKey = LocalizationKeys.DialogReceiveItemsFirstRocketsTitleKey,
            Items = [ItemsManager.CommonHintRocket with { Count = Rocket.Value.StartAmount }],
        });
        await dialog.Destroyed();
        return true;
    }

    public void CheckHint()
    {
        // LevelStart is a lower bound, not an exact match, so a player already beyond it when the
        // settings change still gets the bulbs.
        if (Prefs.Player.IsBulbEnable || Prefs.Player.LastLevel() < Bulb.Value.LevelStart)
            return;
        // Set before the stock changes, because HintButtonView reads this flag when it hears of
        // the new amount and would otherwise stay inactive.
        Prefs.Player.IsBulbEnable = true;
        CurrencyManager.AddItem(ItemsManager.CommonHintBulb with { Count = Bulb.Value.StartAmount });
    }
}
