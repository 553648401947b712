using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Scene.Tutorials.Pointers;

/// <summary>A hand that taps the middle of the node it is added to, above whatever shares that node's layer.</summary>
public sealed class TutorialCursorView : Node
{
    private const float TapTime = 0.8f, RestY = -90, TapY = -34;

    private readonly Image _hand = new("tutorial/hand", 210) { Pivot = new(0.25f, 0.92f) };
    private Sequence? _taps;
    private Routine? _hidden;

    public TutorialCursorView()
    {
        (Active, Order) = (false, 100);
        Add(_hand);
    }

    /// <summary>The taps of one showing, or <see cref="Tween.Forever"/>; when null, the remote settings decide.</summary>
    public int? Loops { get; set; }

    /// <summary>Stays visible over any dialog, not only over tutorials.</summary>
    public bool ForceShow { get; set; }

    public bool IsDestroyOnEnd { get; init; }

    /// <summary>Points down, for a target at the foot of the screen.</summary>
    public bool FromAbove { init => ScaleXY = new Vector2(1, value ? -1 : 1); }

    public bool IsRunning => _taps != null || _hidden != null;

    /// <summary>Raised when the taps stop.</summary>
    public Signal Stopped { get; } = new();

    public void StartAnimation()
    {
        if (IsRunning)
            return;
        var dialogs = SceneLocator.Find<DialogsManager>();
        var seconds = SceneLocator.Find<TutorialFingersController>()?.AnimDuration ?? 1;
        var taps = Loops ?? (int)Math.Round(seconds / (decimal)TapTime);
        (Active, _hand.Y, _hand.Alpha) = (true, RestY, 0);
        _hand.FadeTo(1, 0.3f);
        _taps = new Sequence().SetTarget(_hand).SetLoops(taps)
            .AppendInterval(0.2f)
            .Append(_hand.MoveYTo(TapY, 0.3f))
            .Append(_hand.MoveYTo(RestY, 0.3f))
            .OnUpdate(() => Layer = TargetLayer(Parent))
            .OnUpdate(() => HideUnder(dialogs))
            .OnComplete(() => _hand.FadeTo(0, 0.5f).OnComplete(StopAnimation));
    }

    // Under a dialog the hand stops tapping, so that the loop can rest, and starts again once the dialogs are gone.
    private void HideUnder(DialogsManager? dialogs)
    {
        if (ForceShow || dialogs is not { IsEmptyForTutorial: false })
            return;
        _hand.KillTweens();
        (_taps, _hand.Active) = (null, false);
        _hidden = StartRoutine(async routine =>
        {
            await routine.Until(() => dialogs.IsEmptyForTutorial, dialogs.Changed);
            (_hidden, _hand.Active) = (null, true);
            StartAnimation();
        });
    }

    public void StopAnimation()
    {
        _hand.KillTweens();
        _hidden?.Stop();
        (_taps, _hidden, Active) = (null, null, false);
        Stopped.Raise();
        if (IsDestroyOnEnd)
            Destroy();
    }

    private static Layer TargetLayer(Node? node) =>
        node == null ? Engine.Nodes.Layer.Default : node.Layer ?? TargetLayer(node.Parent);
}
