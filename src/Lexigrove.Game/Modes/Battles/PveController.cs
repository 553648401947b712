using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Modes.Battles;

/// <summary>All of a battle that is not the board. This file keeps the rules and the free battles up to date.</summary>
public sealed partial class PveController(ManagerSingletons scene, DialogsManager dialogs) : ISceneAwakeListener
{
    /// <summary>The rules or the saved values behind them may have changed; also raised when the scene wakes.</summary>
    public event Action? OnDidSetup;

    public event Action? OnChangedFreeBattles;

    public PveManager PveManager { get; } = new(ParamValues.Current.BattleSettings);

    public BotSettings Settings => field ??= new(ParamValues.Current.BotsSettings, PveManager);

    /// <summary>The contestants of the latest battle; blank before the first.</summary>
    public PveCharacterInfo PlayerInfo { get; private set; } = new("", SocialAvatarsSO.DefaultAvatar, 0, 0);

    /// <inheritdoc cref="PlayerInfo"/>
    public PveCharacterInfo EnemyInfo { get; private set; } = new("", SocialAvatarsSO.DefaultAvatar, 0, 0);

    public bool IsLock => PveManager.IsLock(Prefs.Player.LastLevel());

    public Task SceneAwake()
    {
        ApplySettings();
        ParamValues.Current.BattleSettings.OnUpdate += ApplySettings;
        // Restoring a cloud save sets the language too.
        LanguageSettings.Instance.OnLanguageChange += ApplySettings;
        scene.BoardController.OnWordLocked += WordComplete;
        RefreshFreeBattles().Forget();
        return Task.CompletedTask;
    }

    /// <summary>Answers a press on the locked tab.</summary>
    public void OnClickPve() => dialogs.ShowLockMessage(PveManager.LvlStart);

    /// <summary>Also takes up saved values that were changed from outside.</summary>
    public void ApplySettings()
    {
        PveManager.SetConfig();
        OnDidSetup?.Invoke();
    }

    private async Task RefreshFreeBattles()
    {
        while (true)
        {
            if (PveManager.Price.TryRefill())
                OnChangedFreeBattles?.Invoke();
            await Wait.Seconds(1);
        }
    }
}
