/*
 * Carries out the tasks that BotGraph names. Bind keeps the transfer of the task that has just
 * started, and the work must later call NextTask to hand control back: at once, after a wait, or
 * when a path has been drawn. PlaySilence only notes the time; CatchUp hands control back when the
 * silence is over. Discard serves as the cancel callback and is also called by Stop.
 */
using Lexigrove.Engine.TaskGraphs;

namespace Lexigrove.Game.Modes.Battles.Opponent;

// The tasks of the graph.
public sealed partial class BotBehaviour
{
    private const float HintPause = 0.9f;

    /// <summary>
    /// Belongs to the latest task started, and is null before the first, when NextTask does
    /// nothing.
    /// </summary>
    private TaskTransfer? _transfer;
    private Routine? _delay;

    /// <summary>The opponent makes a show of taking a hint, which changes nothing on the board.</summary>
    public event Action? OnUseHint;

    private TaskCallback[] BindTasks()
    {
        return
        [
            Bind(BotGraph.Wait, () => NextTaskAfter(_settings.GetWaitTime(CurrentProgress))),
            Bind(BotGraph.WaitMinDelayTask, () => NextTaskAfter(_settings.Diff.MinSecOnWord)),
            Bind(BotGraph.UseHint, UseHint),
            Bind(BotGraph.SelectRight, SelectRight),
            Bind(BotGraph.SelectWrong, SelectWrong),
            Bind(BotGraph.PlaySilence, () => _silenceTime = Clock.UtcNow),
        ];

        TaskCallback Bind(string name, Action work) => new(name, transfer =>
        {
            _transfer = transfer;
            work();
        }, Discard);
    }

    private void UseHint()
    {
        // A percentage: with 30, rolls of 0 to 29 show the hint and 30 to 99 pass straight on.
        if (Dice.Range(0, 100) >= _settings.Diff.HintProbability)
        {
            NextTask();
            return;
        }
        OnUseHint?.Invoke();
        NextTaskAfter(HintPause);
    }

    private void SelectRight()
    {
        _graph.Properties.SetBool(BotGraph.RightSelecting, true);
        // An evident word takes precedence over one of the set length.
        _pathView.SelectPath(FindEvidentWord() ?? _finder?.FindRight(_settings.Diff.WordLength), AfterSelect);
    }

    private void SelectWrong()
    {
        var diff = _settings.Diff;
        // The two probabilities are weights against each other: 30 and 10 give a bonus word in 30
        // of 40 rolls. If no bonus word is found, a wrong one is taken instead.
        var isBonus = Dice.Range(0, diff.BonusProbability + diff.IncorrectProbability) < diff.BonusProbability;
        _pathView.SelectPath((isBonus ? _finder?.FindBonus() : null) ?? _finder?.FindWrong(), AfterSelect);
    }

    private void AfterSelect()
    {
        _graph.Properties.SetBool(BotGraph.RightSelecting, false);
        NextTask();
    }

    private void Discard()
    {
        // A wait left running would later call NextTask on whatever task had followed.
        _delay?.Stop();
        _pathView.Discard();
        NextTask();
    }

    // A wait that the loop knows the end of, so that the window sleeps while the opponent thinks.
    private void NextTaskAfter(float seconds) => _delay = Routine.Start(async routine =>
    {
        await routine.RealSeconds(seconds);
        NextTask();
    });

    private void NextTask() => _transfer?.NextTask();
}
