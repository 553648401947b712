/*
 * Waits for a spell of idleness, then pulses an outline and the letters of the one word left.
 * Events from the board, its hints, the drawn path and the dialogs lead to SetIdle or KillAnims.
 * SetIdle clears any highlight and, if the player is idle, starts DelayRoutine anew, so the wait
 * counts from the latest event. _word is the word being outlined, and null when there is none.
 */
using Lexigrove.Game.Developer;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>Outlines the last word of a board, again and again, while the player sits idle.</summary>
public sealed class LastWordHighlightController : Node
{
    /// <summary>The outline's corner radius, as a share of a cell's side.</summary>
    private const float Outline = 0.16f;

    private static readonly AppLocal<Action?> Highlighted = new();

    private readonly Polyline _line = new() { IsClosed = true, Alpha = 0 };
    private readonly BoardController _board;
    private readonly Func<bool> _areButtonsEnabled;
    private Word? _word;

    public LastWordHighlightController(BoardController board, DialogsManager dialogs, Func<bool> areButtonsEnabled)
    {
        (_board, _areButtonsEnabled) = (board, areButtonsEnabled);
        Add(_line);
        board.OnShownChanged += () => SetIdle(board.IsShown);
        board.OnWordLocked += (_, _) => ResetRoutine();
        board.HintsManager.OnAnyHint += ResetRoutine;
        // A growing path only stops the highlight. Any other update of the path starts the wait
        // again.
        board.CurrentWordPath.OnPathUpdated += adding => SetIdle(!adding);
        dialogs.OnAddDialog += KillAnims;
        dialogs.OnRemoveDialog += SetIdle;
    }

    /// <summary>Raised at the start of every cycle.</summary>
    public static event Action OnHighlight { add => Highlighted.Value += value; remove => Highlighted.Value -= value; }

    public void KillAnims()
    {
        StopRoutines();
        if (_word == null)
            return;
        _line.KillTweens();
        _line.Alpha = 0;
        // Must come before _word is cleared, since Swell reaches the letters through it to set
        // them back to scale 1.
        Swell(0);
        _word = null;
    }

    private void SetIdle(bool isIdle)
    {
        KillAnims();
        if (isIdle)
            StartRoutine(DelayRoutine);
    }

    private void ResetRoutine() => SetIdle(true);

    private async Task DelayRoutine(Routine routine)
    {
        var settings = ParamValues.Current.ShowLastWord;
        await routine.Seconds(settings.Value.SecToShow);
        // Checked once, when the wait is over. If it fails, nothing happens until another event
        // restarts the wait. WordsLeft being 1 is what lets First count on finding an unlocked
        // word.
        if (settings.Value.Enabled && _board is { WordsLeft: 1, IsPveMode: false, IsShown: true } && _areButtonsEnabled())
            Highlight(_board.Words.First(word => !word.IsLocked));
    }

    private void Highlight(Word word)
    {
        _word = word;
        // Leads from a cell's centre to its corner, half the spacing further out. With cells of
        // 100 and a spacing of 10 it is (-55, 55), so the line runs along the middle of the gaps.
        var toCorner = new Vector2(-0.5f, 0.5f) * (_board.CharacterCellSize + _board.Spacing.X);
        var corners = WordOutline.Corners([.. word.Cells.Select(cell => cell.Position)]);
        _line.Points = corners.ConvertAll(corner => _board.View.CentreOf(corner) + toCorner);
        _line.Color = DebugValues.LineColor;
        _line.CornerRadius = _board.CharacterCellSize * Outline;

        // Tied to _line so that KillAnims can stop the endless loop. The four yoyo legs take the
        // swell 1, 0, 1, 0, 1 and so end where the closing pulse begins. An odd number would make
        // it jump.
        new Sequence().SetTarget(_line).SetLoops(Tween.Forever)
            .AppendCallback(() => Highlighted.Value?.Invoke())
            .Append(Pulse(0, 1, DebugValues.HighlightIn))
            .Join(_line.FadeTo(DebugValues.HighlightFade, DebugValues.HighlightIn).SetEase(Ease.Linear))
            .Append(Pulse(1, 0, DebugValues.HighlightDelay / 4).SetLoops(4, LoopType.Yoyo))
            .Append(Pulse(1, 0, DebugValues.HighlightOut))
            .Join(_line.FadeTo(0, DebugValues.HighlightOut).SetEase(Ease.Linear))
            .AppendInterval(DebugValues.HighlightReplay);
    }

    private Tween Pulse(float from, float to, float duration) =>
        Tween.Over(duration, t => Swell(float.Lerp(from, to, t))).SetEase(Ease.Linear);

    private void Swell(float amount)
    {
        // The widths are world units, whatever the size of the cells.
        _line.Thickness = float.Lerp(DebugValues.LineWidthStart, DebugValues.LineWidthEnd, amount) * Stage.WorldToCanvas;
        // Without a word the comparison with null is false and the loop is skipped. At an amount
        // of 1 the letters stand at scale 1.1.
        for (var i = 0; i < _word?.Cells.Count; i++)
            _word.Cells[i].View.Letter.Scale = 1 + 0.1f * amount;
    }
}
