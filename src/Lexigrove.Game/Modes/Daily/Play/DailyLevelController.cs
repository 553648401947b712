/*
 * Keeps the gem and the score of a daily level in step with the board. A game start rebuilds both
 * from the saved progress; after that, locked words and hinted cells either collect the gem or
 * make it jump. CollectGem saves the count before the picture of the gem flies, so the view only
 * follows the state. The score kept here is what the finish of the level turns into stars.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Navigation;
using static Lexigrove.Game.Shell.Remote.Values.DailyParamValue;

namespace Lexigrove.Game.Modes.Daily.Play;

/// <summary>Runs a daily level. This file follows its gem.</summary>
public sealed partial class DailyLevelController
{
    private readonly GameController _game;
    private readonly BoardController _board;
    private readonly RouterController _router;
    private readonly DialogsManager _dialogs;
    private readonly DailyConfig _config;
    private GemScore _score;

    public DailyLevelController(
        GameController game, BoardController board, RouterController router, DialogsManager dialogs, DailyConfig config)
    {
        (_game, _board, _router, _dialogs, _config) = (game, board, router, dialogs, config);
        game.GameStartEvent += OnGameStart;
        game.OnHidedView += LevelView.Reset;
        game.OnMenuSwitch += OnMenuSwitch;
        game.OnMenuSwitched += OnMenuSwitched;
        board.OnWordLocked += OnWordLocked;
        // The event belongs to the type and not to one board, so OnHinted must compare the cell
        // with the gem's own.
        CharacterCellController.OnHinted += OnHinted;
    }

    /// <summary>The word with the gem was found, or a hint has reached the gem.</summary>
    public event Action<Word>? OnCollectGem;

    /// <summary>Another word was found, and the gem has made its move.</summary>
    public event Action<Word>? OnMissGem;

    /// <summary>The day being played; set before its level starts.</summary>
    public DateTime Day { get; set; } = Clock.Today;

    public DailyLevelView LevelView { get; } = new();

    /// <summary>Null unless the board holds an unfinished daily level.</summary>
    public DailyGem? Gem { get => _board is { LevelType: LevelType.Daily, IsBoardLoaded: true } ? field : null; private set; }

    private void OnGameStart(LevelType type, int packId)
    {
        if (type != LevelType.Daily)
            return;
        _isLeft = false;
        _score = new GemScore(Prefs.Daily.GetGems(Day), _board.Words.Length, _config.GetLevelProgressbar(Day));
        // Reset empties the bar first, so the saved gems fill it from zero.
        LevelView.Reset();
        LevelView.SetGems(_score);
        // Gem reads as null unless a daily board is loaded, so the board must be ready before this
        // handler runs.
        Gem = new DailyGem(_board, _config, Day, _game.CurrentLevel);
        Gem.Restore();
    }

    private void OnWordLocked(Word word, bool isPlayer)
    {
        // Also null after FinishLevel has cleared it, so a late word changes nothing.
        if (Gem is not { } gem)
            return;
        if (gem.Cell is { } cell && word.WithGem)
        {
            CollectGem(gem, cell, stayOnWord: false);
            return;
        }
        // JumpToNextLetter keeps the gem in its word unless it is on the last letter; other
        // jumping values send it to another word.
        if (_config.GemOnBoard.JumpAfterWrongWord is var jump and not GemJump.DontJump)
            gem.SetNextGem(wordStay: jump == GemJump.JumpToNextLetter);
        OnMissGem?.Invoke(word);
    }

    private void OnHinted(CharacterCellController cell)
    {
        // With JumpNext in a word of five letters, a hint on the gem at index 1 moves it to index
        // 2 and counts nothing; at index 4 it is collected.
        if (Gem is { } gem && gem.Cell == cell)
            CollectGem(gem, cell, stayOnWord: _config.GemOnBoard.HintBehavior == GemHintBehavior.JumpNext && !gem.IsOnLastLetter);
    }

    private void CollectGem(DailyGem gem, CharacterCellController cell, bool stayOnWord)
    {
        // Raised also when the gem only moves along its word, and before the saved count rises.
        OnCollectGem?.Invoke(_board.WordAt(cell));
        if (!stayOnWord)
        {
            _score = _score with { Gems = _score.Gems + 1 };
            Prefs.Daily.SetGems(Day, _score.Gems);
            // The callback reads the score on arrival, so with two gems in flight the first
            // already shows the newest count.
            LevelView.FlyGem(cell, () => LevelView.SetGems(_score));
        }
        gem.SetNextGem(stayOnWord);
    }
}
