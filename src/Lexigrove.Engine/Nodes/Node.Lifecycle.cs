namespace Lexigrove.Engine.Nodes;

public partial class Node
{
    private List<Routine>? _routines;
    private List<Action>? _cleanUps;
    private bool _isCreated;

    /// <summary>An inactive node, with all below it, is not drawn, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildLayoutChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>On the stage, with itself and every ancestor active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Stage? Stage { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsListedForUpdates { get; set; }

    /// <summary>Removes the node and all below it at once, ending their routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        Detach();
        if (_isCreated)
            Log.Guard(static node => node.OnDestroyed(), this);
        _cleanUps?.ForEach(Log.Guard);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>Runs <paramref name="cleanUp"/> when the node is destroyed; the place to unsubscribe.</summary>
    public void WhenDestroyed(Action cleanUp)
    {
        if (IsDestroyed)
            cleanUp();
        else
            (_cleanUps ??= []).Add(cleanUp);
    }

    /// <summary>Starts a routine that stops when the node is disabled or destroyed. An inactive node starts none.</summary>
    public Routine StartRoutine(Func<Routine, Task> body)
    {
        var routine = new Routine();
        if (!IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }
        (_routines ??= []).RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Run(body).Forget();
        return routine;
    }

    public void StopRoutines() => _routines?.ForEach(static routine => routine.Stop());

    /// <summary>Once, on joining the stage, active or not; before anything that joins with it is enabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Before the children are enabled, so they cannot start routines yet.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, in the first frame after the node was first enabled.</summary>
    protected virtual void OnStarted() { }

    protected internal virtual void Update() { }

    /// <summary>
    /// Its <see cref="Update"/> or <see cref="LateUpdate"/> has something to do in the next frame though nothing else has.
    /// When false, the loop may rest for it, and both still run in every frame that comes.
    /// </summary>
    protected internal virtual bool NeedsFrames => true;

    /// <summary>After the frame's updates, tasks and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Start()
    {
        IsStarted = true;
        OnStarted();
    }

    internal void BecomeRoot(Stage stage)
    {
        Join(stage);
        RefreshActivity();
    }

    private void Join(Stage stage)
    {
        if (_isCreated || IsDestroyed)
            return;
        _isCreated = true;
        Log.Guard(static node => node.OnCreated(), this);
        Stage = stage;
        // A copy, since what is created may add and remove its siblings.
        foreach (var child in _children.ToArray())
            child.Join(stage);
    }

    private void RefreshActivity()
    {
        var isActive = Stage != null && Active && !IsDestroyed && (Parent?.IsActiveInTree ?? Stage.Root == this);
        if (isActive == IsActiveInTree)
            return;
        IsActiveInTree = isActive;
        Stage!.Invalidate();
        if (isActive)
        {
            Stage.Enlist(this);
            // It may have changed its place in the drawing order while it was hidden, all within one frame.
            (this as Graphics.Graphic)?.Redraw();
            Log.Guard(static node => node.OnEnabled(), this);
        }
        else
        {
            StopRoutines();
            Log.Guard(static node => node.OnDisabled(), this);
        }
        // A copy, since what is enabled or disabled may add and remove its siblings.
        foreach (var child in _children.ToArray())
            child.RefreshActivity();
    }
}
