using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Scene.Flask;

/// <summary>Keeps the flask's reward from opening by itself when something else came up on the way to a level.</summary>
public sealed class BonusAutoOpenStartLevelLogic
{
    private readonly DialogsManager _dialogs;
    private bool _isOpenedDialog, _isIgnore, _blockFirstCheck;

    public BonusAutoOpenStartLevelLogic(DialogsManager dialogs)
    {
        _dialogs = dialogs;
        dialogs.OnAddDialog += () => _isOpenedDialog = true;
    }

    public bool IsAutoOpen => !_isOpenedDialog && !_isIgnore && !_blockFirstCheck;

    /// <summary>Starts watching afresh, as a level wakes.</summary>
    public void Run() => (_isOpenedDialog, _isIgnore) = (!_dialogs.IsEmpty, false);

    /// <summary>Holds for the level that is starting now.</summary>
    public void SetIgnoreAutoOpen() => _isIgnore = true;

    /// <summary>Holds for the next level to start.</summary>
    public void BlockFirstCheck() => _blockFirstCheck = true;

    public void ResetBlockFirstCheck() => _blockFirstCheck = false;
}
