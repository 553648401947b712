/*
 * Counts bonus words into the flask and decides what a full one leads to. A found bonus word flies
 * to the button, and only on landing does AddPoints count it, redraw the flask and, if it is full,
 * let CheckDialogShow choose between tutorial, delayed reward and a debt for the next level. A
 * click opens the reward of a full flask or the word list of any other. Progress and debts are
 * kept in the player's preferences, so Refresh can redraw the button at any time.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Rewards;
using static Lexigrove.Game.Shell.Remote.Values.FlaskBonusWordsSettingsParamValue;

namespace Lexigrove.Game.Scene.Flask;

/// <summary>The flask of bonus words. This file fills it and answers its button.</summary>
public sealed partial class BonusForWordsController : Node
{
    private const float ShowDelay = 1;

    private readonly GameController _game;
    private readonly BoardController _board;
    private readonly DialogsManager _dialogs;
    private readonly RewardsSettingController _rewards;
    private readonly BonusAutoOpenStartLevelLogic _autoOpen;
    private readonly BonusWordCollectView _collectView;
    private Routine? _showRoutine;
    /// <summary>
    /// Set when the tutorial falls due at a bad moment; StartLevel uses it up.
    /// </summary>
    private bool _isShowTutorialOnStartLevel;

    public BonusForWordsController(
        GameController game, BoardController board, DialogsManager dialogs, RewardsSettingController rewards,
        BonusAutoOpenStartLevelLogic autoOpen)
    {
        (_game, _board, _dialogs, _rewards, _autoOpen, Anchor) = (game, board, dialogs, rewards, autoOpen, Anchor.Fill);
        if (Prefs.Player.TotalBonusesTaken == 0)
            FlaskContent.GenerateBonusHints();
        View = Add(new BonusForWordsButtonView(dialogs));
        _collectView = Add(new BonusWordCollectView(View.Icon));
        View.Clicked += OnBonusHintsInfoClick;
        game.OnFoundWord += FindWord;
    }

    /// <summary>A word has filled the flask.</summary>
    public event Action? OnGetBonus;

    /// <summary>Carries whether the flask was full.</summary>
    public event Action<bool>? OnClickFlask;

    public BonusForWordsButtonView View { get; }

    private static bool CanShowTutorial => Prefs.Player is { TotalBonusesTaken: <= 1, IsBonusHintsTutorialShown: false };

    /// <summary>Catches up with a flask that the developer panel has filled.</summary>
    public void DebugUpdate()
    {
        Refresh();
        // Opens nothing now, only notes what the next level should show.
        CheckDialogShow(atNextLevel: true);
    }

    private void FindWord(bool isBonus, bool lastLevelWord)
    {
        if (!isBonus || _game.CurrentLevelType == LevelType.Pve)
            return;
        var isFirst = Prefs.Player is { IsFirstBonusWord: true, IsClickedFlask: false };
        // Foretells the count after landing: with 9 of 10 collected, this word fills the flask.
        // Input then stays off during the flight, so that nothing else starts before the dialog.
        var willBeDialog = isFirst || FlaskContent.Collected + 1 >= FlaskContent.Needed;
        if (willBeDialog)
            _game.SetInteractive(false);
        _collectView.PlayAnim(_board.CurrentWordPath.CurrentCharacters ?? [], () =>
        {
            if (willBeDialog)
                _game.SetInteractive(true);
            AddPoints();
            if (!isFirst)
                return;
            Prefs.Player.IsFirstBonusWord = false;
            // A full flask has its own overlay, and two cannot both hold the button.
            if (!FlaskContent.IsFull)
                _dialogs.ShowBonusWordsTutorialDialog(View, isFirst: true);
        });
    }

    private void AddPoints()
    {
        // Read before the count rises, so that OnGetBonus fires only for the word that fills the
        // flask, not for those found while it stays full.
        var wasFull = FlaskContent.IsFull;
        Prefs.Player.BonusWordsCollected++;
        SoundController.PlaySound(Sounds.CommonFlyFinish);
        View.UpdateView(FlaskContent.Collected, FlaskContent.Needed, animated: true);
        if (!FlaskContent.IsFull)
            return;
        View.SetReceiveBonusView();
        if (!wasFull)
            OnGetBonus?.Invoke();
        // While the buttons are off, the dialog is put off to the next level.
        CheckDialogShow(atNextLevel: !_game.IsEnableButton);
    }

    private void CheckDialogShow(bool atNextLevel)
    {
        var mode = FlaskContent.Settings.RewardDialogShow;
        // The tutorial goes before the reward and is marked as shown even when it is only put off,
        // so it is not scheduled twice.
        if (CanShowTutorial)
        {
            (Prefs.Player.IsBonusHintsTutorialShown, _isShowTutorialOnStartLevel) = (true, atNextLevel);
            if (!atNextLevel)
                _dialogs.ShowBonusWordsTutorialDialog(View, isFirst: false);
        }
        else if (mode == DialogShowType.Auto && !atNextLevel)
        {
            // Further words found during the wait must not start a second opening.
            if (_showRoutine is not { IsRunning: true })
                _showRoutine = StartRoutine(OpenAfterDelay);
        }
        else if (mode != DialogShowType.OnClick)
        {
            Prefs.Player.IsShowReceiveHintsDialog = true;
        }
    }

    // A level that ends meanwhile leaves the flask full, to open when the next one starts.
    private async Task OpenAfterDelay(Routine routine)
    {
        await routine.Seconds(ShowDelay);
        await _game.UntilCanUseHint(routine);
        // Not forced, so an unfinished daily tutorial still holds the reward back.
        ShowReceiveBonusDialog(force: false);
    }

    private void OnBonusHintsInfoClick()
    {
        var isInTutorial = _dialogs.GetTopDialog<BonusWordsTutorialDialogController>() != null;
        // The tutorial may hold the button while the others are off, so its click counts. During
        // the delayed opening a click is ignored, or the reward could open twice.
        if ((!_game.IsEnableButton && !isInTutorial) || _showRoutine is { IsRunning: true })
            return;
        SoundController.PlaySound(Sounds.ButtonsGameLower);
        // Kept from before the reward opens, so that the event reports the flask as it was
        // clicked.
        var isFull = FlaskContent.IsFull;
        if (isFull)
        {
            ShowReceiveBonusDialog(force: true);
        }
        else
        {
            // From now on FindWord no longer treats a bonus word as the first, so its tutorial is
            // skipped.
            Prefs.Player.IsClickedFlask = true;
            _dialogs.ShowBonusWordsDialog(FlaskContent.Collected, FlaskContent.Needed, BonusWordsController.Words);
        }
        OnClickFlask?.Invoke(isFull);
    }

    private void Refresh()
    {
        // Without animation, as this catches up with stored numbers rather than showing a gain.
        View.UpdateView(FlaskContent.Collected, FlaskContent.Needed, animated: false);
        if (FlaskContent.IsFull)
            View.SetReceiveBonusView();
        else
            View.UnsetReceiveBonusView();
    }
}
