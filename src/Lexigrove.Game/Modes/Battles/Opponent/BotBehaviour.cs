using Lexigrove.Engine.TaskGraphs;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Modes.Battles.Opponent;

/// <summary>The computer opponent. This file starts and stops its task graph, and tells it how the battle stands.</summary>
public sealed partial class BotBehaviour : Node, ILevelStartListener
{
    private readonly BoardController _board;
    private readonly BotSettings _settings;
    private readonly BotWordPathView _pathView;
    private readonly BehaviourTreeComponent _graph;
    private BotWordFinder? _finder;
    private int _playerScore, _enemyScore;

    public BotBehaviour(BoardController board, BotSettings settings, BotWordPathView pathView)
    {
        (_board, _settings, _pathView) = (board, settings, pathView);
        _graph = new BehaviourTreeComponent(BotGraph.Build(), BindTasks());
        board.OnWordLocked += OnWordLocked;
        InternetController.Instance.OnConnectionChange += _ => CheckSilence();
    }

    public bool IsPlaying => _graph.IsRunning;

    /// <summary>The share of the board's letters that are found, in percent.</summary>
    private int CurrentProgress => (_playerScore + _enemyScore) * 100 / _board.Cells.Count;

    /// <summary>Studies the board of the coming battle.</summary>
    public Task PreInit(Board board)
    {
        _finder = new BotWordFinder(
            board, cell => _board.GetCell(cell).IsLocked, Constants.PveMinWordLen, Constants.PveMaxWordLen);
        return _finder.FindAllBonusAndRightWords();
    }

    public Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        if (type == LevelType.Pve)
        {
            (_playerScore, _enemyScore, _silenceSpan, _silenceTime) = (0, 0, 0, null);
            _graph.Enter();
            _graph.Properties.SetInt(BotGraph.SelectRightChance, _settings.Diff.CorrectProbability);
            CheckSilence();
        }
        return Task.FromResult(false);
    }

    /// <summary>The player leaves the battle before its end.</summary>
    public void Stop()
    {
        _graph.Exit();
        Discard();
    }

    private void OnWordLocked(Word word, bool isPlayer)
    {
        if (!IsPlaying)
            return;
        (isPlayer ? ref _playerScore : ref _enemyScore) += word.Cells.Count;
        // A frame later, so that the task that found the word has ended.
        this.WaitFrames(1, ReportProgress);
    }

    // Each line may interrupt the running task, so their order matters.
    private void ReportProgress()
    {
        var properties = _graph.Properties;
        properties.SetBool(BotGraph.IsPlayerWining, _playerScore > _enemyScore);
        properties.SetInt(BotGraph.WordsLeft, _board.WordsLeft);
        properties.SetInt(BotGraph.LevelProgress, CurrentProgress);
        if (!InSilence && FindEvidentWord() != null)
            properties.SetTrigger(BotGraph.EvidentWord);
    }

    /// <summary>A word that found ones enclose, so that anybody would see it.</summary>
    private int[]? FindEvidentWord()
    {
        var open = _board.Words.Where(word => !word.IsLocked).ToList();
        var evident = open.Find(word => !open.Exists(other => other != word && Touch(word, other)));
        return evident?.Cells.Select(_board.IndexOf).ToArray();

        static bool Touch(Word first, Word second) => first.Cells.Any(a => second.Cells.Any(b =>
            Math.Abs(a.Position.X - b.Position.X) <= 1 && Math.Abs(a.Position.Y - b.Position.Y) <= 1));
    }
}
