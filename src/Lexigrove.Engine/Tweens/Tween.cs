using System.Runtime.CompilerServices;
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Tweens;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// An animation. It plays by itself from the frame after its creation, unless it is put into a
/// <see cref="Sequence"/>. Awaiting it resumes when it has completed or was killed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Frame times are floats, so thirty of them may fall just short of half a second.
    private protected const float Slack = 1e-5f;

    private readonly int _birthFrame = Clock.Frame;
    private double _elapsed;
    private int _loop;
    private TaskCompletionSource? _ended;

    private protected Tween() => App.Current.Tweens.Add(this);

    /// <summary>Not yet completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The delay and all the loops, in seconds.</summary>
    public float Duration => Delay + Length * (Loops == Forever ? float.PositiveInfinity : Loops);

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    internal bool IsDone { get; set; }

    internal object? Target { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsEndless => !float.IsFinite(Duration);
    internal virtual bool IsOrphaned => Target is Node { IsDestroyed: true };

    /// <summary>
    /// Seconds of its own time in which it changes nothing, as before its delay or in a sequence's interval; none while it
    /// changes something in each frame.
    /// </summary>
    internal double SecondsUnchanged => !HasStarted ? Math.Max(0, Delay - _elapsed) : LoopType == LoopType.Yoyo ? 0 : SecondsInPause;

    /// <summary>One loop, in seconds.</summary>
    private protected abstract float Length { get; }

    /// <summary>Seconds from where it is in its loop until it next changes something.</summary>
    private protected virtual double SecondsInPause => 0;

    /// <summary>Stops it where it is, with no callback; or completes it.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        KillParts();
        _ended?.TrySetResult();
    }

    /// <summary>Jumps to the end values, skipping the callbacks inside a sequence, and runs the completion callback.</summary>
    public void Complete()
    {
        if (!IsActive || IsEndless || IsOrphaned)
            return;
        Seek(Duration, isSilent: true);
        if (!IsNested)
            Finish();
    }

    public Task AsTask() => IsActive ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Tick()
    {
        if (IsOrphaned)
            Kill();
        if (!IsActive || _birthFrame == Clock.Frame)
            return;
        _elapsed += IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        Seek(_elapsed, isSilent: false);
        if (IsDone)
            Finish();
    }

    /// <summary>Shows the state at <paramref name="time"/>, counted from before the delay.</summary>
    internal void Seek(double time, bool isSilent)
    {
        var isOver = time + Slack >= Duration;
        time -= Delay;
        if (time + Slack < 0)
            return;
        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
            if (!isSilent)
                Started?.Invoke();
        }

        var loop = isOver ? Loops - 1 : Length > 0 ? (int)(time / Length) : 0;
        for (; _loop < loop && IsActive; _loop++)
        {
            Apply(IsBackward(_loop) ? 0 : Length, isSilent);
            if (LoopType == LoopType.Restart)
                Undo();
        }
        if (!IsActive)
            return;
        var within = isOver ? Length : (float)Math.Max(0, loop == 0 ? time : time - loop * (double)Length);
        Apply(IsBackward(loop) ? Length - within : within, isSilent);
        if (IsActive)
            Updated?.Invoke();
        IsDone = isOver;
    }

    /// <summary>Puts the start values back, ready to be played again by a looping sequence.</summary>
    internal void Rewind()
    {
        if (HasStarted && !IsOrphaned)
            Undo();
        (_loop, IsDone) = (0, false);
    }

    private protected virtual void Begin() { }

    private protected virtual void KillParts() { }

    private protected abstract void Apply(float time, bool isSilent);

    private protected abstract void Undo();

    private bool IsBackward(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private void Finish()
    {
        if (!IsActive)
            return;
        IsActive = false;
        KillParts();
        Log.Guard(Completed);
        _ended?.TrySetResult();
    }
}
