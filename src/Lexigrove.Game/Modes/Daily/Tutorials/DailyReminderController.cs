using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelFlow;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Once in a run, reminds a player who keeps to the common levels that today's level is waiting.</summary>
public sealed class DailyReminderController(GameController game, DailyManager daily, DialogsManager dialogs) : ILevelStartListener
{
    private readonly DateTime _startTime = Clock.Now;
    private readonly bool _startTutorialStatus = Prefs.Daily.DailyShownTutorial;
    private bool _shownReminder;

    private bool IsDue =>
        daily.DailyConfig.SecToRemind is > 0 and var seconds && (Clock.Now - _startTime).TotalSeconds >= seconds;

    // A player who was told about the mode in this run needs no reminder of it.
    private bool CanRemind => !_shownReminder && IsDue && daily is { Enabled: true, PlayedCurrentLevel: false }
        && Prefs.Daily.DailyShownTutorial == _startTutorialStatus
        && PacksInfo.Instance.IsNotFirstOrLastOrPreLast(game.CurrentPack, game.CurrentPackLevel);

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        if (hadAction || type != LevelType.Common || !CanRemind)
            return Task.FromResult(false);

        _shownReminder = true;
        dialogs.ShowDailyReminderDialog(() =>
        {
            game.SetStateButtons(false);
            game.SwitchToMenu(LevelType.Daily);
        });
        return Task.FromResult(false);
    }
}
