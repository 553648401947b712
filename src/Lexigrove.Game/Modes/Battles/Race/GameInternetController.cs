/*
 * Opens a connection-lost dialog over a battle while the connection is gone and words are left to
 * find. Connection changes and level starts run the check that opens it; connection, screen and
 * word events raise the signal that the dialog receives together with its closing condition. One
 * flag bars a second dialog until the first has closed.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Modes.Battles.Race;

/// <summary>Holds a battle up while there is no connection.</summary>
public sealed class GameInternetController(GameController game, BoardController board, DialogsManager dialogs)
    : ISceneStartListener
{
    private readonly Signal _cutOffChanged = new();
    private bool _showing;

    private bool IsCutOff =>
        !InternetController.Instance.HasConnection && CurrentScreen.Value == CurrentScreen.Screen.GamePve && board.WordsLeft > 0;

    public Task SceneStart()
    {
        InternetController.Instance.OnConnectionChange += _ =>
        {
            _cutOffChanged.Raise();
            CheckConnection();
        };
        CurrentScreen.OnChanged += _ => _cutOffChanged.Raise();
        board.OnWordFound += _ => _cutOffChanged.Raise();
        game.OnLevelStarted += CheckConnection;
        return Task.CompletedTask;
    }

    private void CheckConnection()
    {
        if (_showing || !IsCutOff)
            return;
        _showing = true;
        // Set before the switch to the menu, so that the Closed handler can tell an exit from a
        // restored connection and skips the new check.
        var isLeft = false;
        dialogs.ShowPveConnectionLostDialog(closeRequest: () => !IsCutOff, _cutOffChanged, onExit: () =>
        {
            isLeft = true;
            game.SwitchToMenu();
        }).Closed += () =>
        {
            _showing = false;
            // The connection may have gone again while the dialog was fading.
            if (!isLeft)
                CheckConnection();
        };
    }
}
