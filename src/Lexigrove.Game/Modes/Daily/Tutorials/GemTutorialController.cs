/*
 * Follows one level at a time through two inputs: the level's start, which may open the
 * explanation, and its gem events, which count misses in a row and may open a reminder. Both
 * explanations arm one flag, and the next word found reports itself through the event and disarms
 * it. The constructor subscribes to the level, so the counting runs in levels without the
 * explanation too.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.LevelFlow;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Explains the gem on the first daily level, and again to a player who keeps finding other words.</summary>
public sealed class GemTutorialController : ILevelStartListener
{
    private readonly DailyLevelController _level;
    private readonly GameController _game;
    private readonly DialogsManager _dialogs;
    private readonly DailyConfig _config;
    private int _missedGemsInRow;
    private bool _isWatching;

    public GemTutorialController(DailyLevelController level, GameController game, DialogsManager dialogs, DailyConfig config)
    {
        (_level, _game, _dialogs, _config) = (level, game, dialogs, config);
        level.OnMissGem += OnMissGem;
        level.OnCollectGem += word =>
        {
            _missedGemsInRow = 0;
            Report(word, withGem: true);
        };
    }

    /// <summary>The first word found after either explanation, and whether it had the gem.</summary>
    public event Action<string, bool>? OnWordSelect;

    public async Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        (_missedGemsInRow, _isWatching) = (0, false);
        if (type != LevelType.Daily || Prefs.Daily.ShownGameplayTutorial)
            return false;

        await Wait.Seconds(0.5f);
        // The player may have begun to leave meanwhile.
        if (!_game.IsEnableButton || _level.Gem?.Word is not { } word)
            return false;

        var dialog = _dialogs.ShowDailyLevelTutorialDialog(word, _level.LevelView);
        // Armed while the dialog is still up, so a word found before it is destroyed is reported
        // as well.
        _isWatching = true;
        await Wait.UntilDestroyed(dialog);
        return true;
    }

    private void OnMissGem(Word word)
    {
        Report(word, withGem: false);
        // With a limit of 3, the third miss in a row gets past the count. If there is no gem cell
        // or the button is disabled then, the count stays at 3 and the next miss tries again. A
        // limit of 0 or less turns the reminder off.
        if (++_missedGemsInRow < _config.MissCountForReexplain || _config.MissCountForReexplain <= 0
            || _level.Gem?.Cell is not { } cell || !_game.IsEnableButton)
            return;
        _missedGemsInRow = 0;
        _dialogs.ShowDailyLevelReminderDialog(cell).Closed += () => _isWatching = true;
    }

    private void Report(Word word, bool withGem)
    {
        if (_isWatching)
            OnWordSelect?.Invoke(word.Value, withGem);
        _isWatching = false;
    }
}
