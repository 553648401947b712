using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Menu;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

/// <summary>Keeps a cloud save that is ahead until the menu is free to offer it.</summary>
public sealed class RestoreDataController : IMenuStartListener
{
    private readonly DialogsManager _dialogs;
    private readonly MainMenuController _menu;
    private SavedGame? _waiting;
    private bool _hasMenuStarted;

    public RestoreDataController(DialogsManager dialogs, MainMenuController menu)
    {
        (_dialogs, _menu) = (dialogs, menu);
        PlayerDataManager.OnPreChange += saved =>
        {
            _waiting = saved;
            CheckDialog();
        };
    }

    public Task<bool> MenuStart(bool hadAction, LevelType? type)
    {
        _hasMenuStarted = true;
        return Task.FromResult(CheckDialog());
    }

    private bool CheckDialog()
    {
        // The current screen also names the menu before any screen has opened, and while the player is leaving it.
        if (_waiting == null || !_hasMenuStarted || !_menu.Interactable || !CurrentScreen.IsMain || !_dialogs.IsEmpty)
            return false;
        _dialogs.ShowRestoreDataDialog(_waiting);
        _waiting = null;
        return true;
    }
}
