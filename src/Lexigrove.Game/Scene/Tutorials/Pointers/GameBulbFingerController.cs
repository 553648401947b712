/*
 * Counts on the board's tally of wrong words to decide when a hand should point at a hint button.
 * The constructor registers the condition with the shared fingers controller, and OnTriesChanged
 * asks it whether this pointer may show. If so, the controller calls StartAnimation now and then
 * periodically, and each call picks the bulb or the video. A tally of zero or the end of the level
 * stops both the repeats and the hands.
 */
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Tutorials.Pointers;

/// <summary>Points at the bulb or at the video hint when the player keeps drawing words that do not exist.</summary>
public sealed class GameBulbFingerController : ILevelExitListener
{
    private const string Key = FingerKey.ButtonCommonAndRewardedHint;

    private readonly TutorialFingersController _fingers;
    private readonly BoardController _board;
    private readonly TutorialCursorView _bulbHand, _videoHand;
    /// <summary>
    /// Counts the showings in this level, repeats included, and goes back to zero in EndLevel.
    /// </summary>
    private int _shows;

    public GameBulbFingerController(
        TutorialFingersController fingers, GameController game, BoardController board,
        TutorialCursorView bulbHand, TutorialCursorView videoHand, TutorialCursorView flaskHand)
    {
        (_fingers, _board, _bulbHand, _videoHand) = (fingers, board, bulbHand, videoHand);
        fingers.SetCondition(Key, () => board.TriesWordCount >= Config.WrongWords && _shows < Config.MaxPerLevel
            && (game.CurrentLevel > StartTutorialsController.BulbTutorialLevel || Prefs.Player.IsUsedBulbHint)
            && !flaskHand.IsRunning && !board.HintsManager.IsPlaying);
        board.OnTriesChanged += OnTriesChanged;
        game.OnLevelFinish += _ => EndLevel();
    }

    private static PointersSettingsParamValue.Bulb Config => ParamValues.Current.PointersSettings.Value.Bulb;

    public Task ExitLevel()
    {
        EndLevel();
        return Task.CompletedTask;
    }

    private void OnTriesChanged()
    {
        if (_board.TriesWordCount == 0)
        {
            StopAnimation();
        }
        else if (_fingers.CanShow(Key))
        {
            _fingers.Show(Key, StartAnimation);
            _board.TriesWordCount = 0;
        }
    }

    private void StartAnimation()
    {
        if (_bulbHand.IsRunning || _videoHand.IsRunning)
            return;
        // A stored hint or enough coins makes the bulb usable; wallet and ad are checked anew at
        // each repeat.
        var canPay = CurrencyManager.Hints.Count > 0
            || CurrencyManager.Coins.Count >= ParamValues.Current.HintBulbSettings.Value.Cost;
        var canWatch = AdsManager.Instance.CanShow(AdPlacements.RewardedGameScreenHint);
        if (!canPay && !canWatch)
            return;
        _shows++;
        // With both ways open and RewardedProb at 30, a roll of 29 picks the video and 30 the
        // bulb; with one way open, the roll does not matter.
        var picksBulb = canPay && (!canWatch || Dice.Range(0, 100) >= Config.RewardedProb);
        (picksBulb ? _bulbHand : _videoHand).StartAnimation();
    }

    private void StopAnimation()
    {
        // The repeats go first, as stopping only the hands would let the next period start one
        // again.
        _fingers.Remove(Key);
        _bulbHand.StopAnimation();
        _videoHand.StopAnimation();
    }

    // Misses left over would keep the pointer's claim on the player's attention alive in the menu.
    private void EndLevel()
    {
        StopAnimation();
        _shows = _board.TriesWordCount = 0;
    }
}
