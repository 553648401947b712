using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    /// <summary>Starts the game on the main menu, with the progress at a common level past the first, counted from 0.</summary>
    public static GameDriver AtMenu(int level, Action<GameDriver>? prepare = null, string language = "en") => new(g =>
    {
        Prefs.Player.UpdateProgress(level, language);
        prepare?.Invoke(g);
    }, language);

    /// <summary>Goes back from a common level, through the pack list.</summary>
    public void LeaveForMenu()
    {
        ClickThrough("Back");
        WaitUntil(() => !Scene.RouterController.IsGameActiveSelf);
        Click("Back");
        WaitUntil(() => Scene.RouterController.MainMenuView.Active);
    }

    /// <summary>Changes the language from the main menu, and stays on the settings tab.</summary>
    public void ChooseLanguage(string code)
    {
        Click("SettingsTab");
        Click("Language");
        Settle();
        Click($"Language-{code}");
        Settle();
    }
}
