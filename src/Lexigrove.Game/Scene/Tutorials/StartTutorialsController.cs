/*
 * Runs the tutorials of the early common levels. StartLevel picks an overlay by the level's place
 * in the first pack, waits until that overlay is destroyed, and then lets the idle finger begin
 * its check; ExitLevel clears that check. Events drive the rest: a found word may open the word
 * description dialog, and a selected hinted word is reported on the level that StartLevel flagged.
 */
using System.Globalization;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelContent;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Tutorials.Overlays;

namespace Lexigrove.Game.Scene.Tutorials;

/// <summary>Decides what each of the first levels teaches, and holds the level's start until its overlay has closed.</summary>
public sealed class StartTutorialsController : ILevelStartListener, ILevelExitListener
{
    /// <summary>Places in the first pack.</summary>
    internal const int FirstTutorialLevel = 0, SecondTutorialLevel = 3, BulbTutorialLevel = 6;

    private readonly GameController _game;
    private readonly BoardController _board;
    private readonly DialogsManager _dialogs;
    private readonly LevelLoaderController _levelLoader;
    private readonly IdleWordFinger _finger;
    private bool _isFirstLongWordLevel;

    public StartTutorialsController(
        GameController game, BoardController board, DialogsManager dialogs, LevelLoaderController levelLoader,
        IdleWordFinger finger)
    {
        (_game, _board, _dialogs, _levelLoader, _finger) = (game, board, dialogs, levelLoader, finger);
        game.OnFoundWord += CheckWordDescription;
        finger.OnHintedWordSelect += ReportHintedWord;
    }

    public async Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        _finger.ClearCheck();

        // With the buttons off, the player has left the level while an earlier step of its start was waiting.
        if (type != LevelType.Common || !_game.IsEnableButton)
            return false;

        // Null outside the first pack. Null matches no place pattern below, so the level at place
        // 3 of a later pack opens no overlay.
        int? place = _game.CurrLevel.PackId == 0 ? _game.CurrLevel.PackNumber : null;
        _isFirstLongWordLevel =
            _game.CurrentLevel == _levelLoader.FirstLevel(board => board.Words.Keys.Any(word => word.Length > 3));
        var overlay = OpenOverlay(place);
        if (overlay != null)
            await overlay.Destroyed();
        // Places 0 to 3 and 6 pass, and so does the first level with a word of four or more
        // letters, whatever its pack.
        if (place is <= SecondTutorialLevel or BulbTutorialLevel || _isFirstLongWordLevel)
            _finger.CheckFinger();
        return overlay != null && place != FirstTutorialLevel;
    }

    public Task ExitLevel()
    {
        _finger.ClearCheck();
        return Task.CompletedTask;
    }

    private TutorialOverlay? OpenOverlay(int? place)
    {
        // Of three words, one found leaves two, so the first tutorial opens as resumed; two found
        // leaves one, and it stays closed. The bulb tutorial ignores progress and goes by the
        // player's flags.
        var isUntouched = _board.WordsLeft == _board.Words.Length;
        return place switch
        {
            FirstTutorialLevel when _board.WordsLeft > 1 => _dialogs.ShowFirstTutorialDialog(isResumed: !isUntouched),
            SecondTutorialLevel when isUntouched => _dialogs.ShowSecondTutorialDialog(),
            BulbTutorialLevel when Prefs.Player is { IsBulbEnable: true, IsUsedBulbHint: false, ClosedHintTutorial: false } =>
                _dialogs.ShowBulbTutorialDialog(),
            _ => null,
        };
    }

    private void CheckWordDescription(bool isBonus, bool lastLevelWord)
    {
        if (isBonus || lastLevelWord || !_game.IsEnableButton || _board.PictureView is { IsPictureActivity: true })
            return;
        // Picks the first locked word in board order, which need not be the one just found. First
        // throws if no word is locked.
        if (_game.CheckTutorialWordMeaning())
            _dialogs.ShowWordDescriptionTutorialDialog(_board.Words.First(word => word.IsLocked));
    }

    private void ReportHintedWord()
    {
        var level = _game.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        if (_isFirstLongWordLevel)
            _dialogs.Managers.Analytics.TrackEvent(new BaseTutorialsAnalyticEvent("x_first_long_word", level));
    }
}
