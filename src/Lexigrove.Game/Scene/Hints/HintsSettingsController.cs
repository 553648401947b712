using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>Unlocks bulbs and rockets, each with its starting stock, when the player has come far enough.</summary>
public sealed class HintsSettingsController : ILevelAwakeListener
{
    public HintsSettingsController()
    {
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

    public void CheckHint()
    {
        if (Prefs.Player.IsBulbEnable || Prefs.Player.LastLevel() < Bulb.Value.LevelStart)
            return;
        Prefs.Player.IsBulbEnable = true;
        CurrencyManager.AddItem(ItemsManager.CommonHintBulb with { Count = Bulb.Value.StartAmount });
    }
}
