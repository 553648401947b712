using System.Collections.Concurrent;
using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Input;
using Lexigrove.Engine.Layout;
using Lexigrove.Engine.Rendering;
using SkiaSharp;
using Pointer = Lexigrove.Engine.Input.Pointer;

namespace Lexigrove.Engine.Nodes;

/// <summary>
/// The app's tree of nodes, on a canvas of fixed size that is centred in a window of any shape. The root spans the
/// canvas's width and the window's height, so that what stands on its top or bottom edge follows the window's edge,
/// and what stands in its middle stays in the middle of the canvas.
/// </summary>
public sealed class Stage
{
    /// <summary>Canvas units in one world unit: the world is ten units high.</summary>
    public const float WorldToCanvas = 227.2f;

    public static readonly Vector2 CanvasSize = new(1280, 2272);

    private static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    private readonly List<Node> _starting = [], _updating = [];
    private readonly Queue<LayoutGroup> _staleLayouts = new();
    private readonly DrawList _drawList = new();
    private readonly Renderer _renderer = new();
    private readonly List<Graphic> _redrawn = [], _refreshed = [];
    private readonly List<Node> _moved = [];
    private readonly Damage _noDamage = new();
    private bool _isListStale = true, _mayLookDifferent = true, _changedSinceHover;

    internal Stage(App app)
    {
        Pointer = new Pointer(this);
        Resize(540, 960);
        Root.BecomeRoot(this);
        app.FocusChanged += OnFocusChanged;
        app.PauseChanged += isPaused => Tell(node => node.OnPauseChanged(isPaused));
    }

    public static Stage Current => App.Current.Stage;

    public Node Root { get; } = new() { Size = CanvasSize };

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public Viewport Viewport { get; private set; }

    /// <summary>The root has taken another height, with the window's; for what is placed once rather than anchored.</summary>
    public event Action? Reshaped;

    /// <summary>Sets the window's size in pixels.</summary>
    public void Resize(int width, int height)
    {
        Viewport = new Viewport(Math.Max(1, width), Math.Max(1, height));
        // A window wider than the canvas leaves its height as it is; a taller one shows more than the canvas's height.
        var rootSize = new Vector2(CanvasSize.X, Viewport.Visible.Size.Y);
        if (Root.Size != rootSize)
        {
            Root.Size = rootSize;
            // Stretching with an ancestor is not reported otherwise.
            foreach (var node in Root.Subtree())
                node.Reshape();
            Reshaped?.Invoke();
        }
        InvalidateEverything();
    }

    /// <summary>The pixels that look different since the last call; empty when there is nothing to draw.</summary>
    public Damage TakeDamage()
    {
        IsBehindVeil = false;
        if (!_mayLookDifferent)
            return _noDamage;
        var list = FreshList();
        var damage = _renderer.FindDamage(list, Viewport, _redrawn);
        ForgetRedrawn();
        _mayLookDifferent = false;
        IsBehindVeil = _renderer.IsBehindVeil;
        return damage;
    }

    /// <summary>All that the last damage held lay below a veil that dims it to half or less, as under a dialog.</summary>
    public bool IsBehindVeil { get; private set; }

    /// <summary>Draws the part of the window within <paramref name="damage"/>, or all of it.</summary>
    public void Draw(SKCanvas canvas, Damage? damage = null) => _renderer.Draw(canvas, FreshList(), Viewport, damage);

    /// <summary>Makes the next damage the whole window, as after it was uncovered.</summary>
    public void InvalidateEverything()
    {
        _renderer.DamageEverything();
        Invalidate();
    }

    /// <summary>The topmost node that catches the pointer at a canvas point.</summary>
    public Node? HitTest(Vector2 point) => FreshList().HitTest(point);

    /// <summary>Some node does something in each frame, which only it knows the reason for.</summary>
    internal bool HasUpdates => _updating.Exists(static node => node is { IsActiveInTree: true, NeedsFrames: true } && !IsOutOfReach(node));

    internal void Invalidate()
    {
        _isListStale = _mayLookDifferent = _changedSinceHover = true;
        // All is compared again, so the graphics with a new picture need no list of their own.
        ForgetRedrawn();
        _moved.Clear();
    }

    /// <summary>A node has moved or taken another tint: only it and those below it need collecting and comparing.</summary>
    internal void Moved(Node node)
    {
        _mayLookDifferent = true;
        if (!_isListStale && (_moved.Count == 0 || _moved[^1] != node))
            _moved.Add(node);
    }

    /// <summary>A graphic has a new picture in the same place: only it needs comparing, and the pointer is over the same node.</summary>
    internal void Redrawn(Graphic graphic)
    {
        _mayLookDifferent = true;
        if (_isListStale || graphic.IsRedrawn)
            return;
        graphic.IsRedrawn = true;
        _redrawn.Add(graphic);
    }

    internal void InvalidateLayout(LayoutGroup group) => _staleLayouts.Enqueue(group);

    internal void Enlist(Node node)
    {
        if (!node.IsStarted)
            _starting.Add(node);
        if (!node.IsListedForUpdates && UpdatingTypes.GetOrAdd(node.GetType(), static (_, node) => Updates(node), node))
        {
            node.IsListedForUpdates = true;
            _updating.Add(node);
        }
    }

    internal void Update()
    {
        for (var i = 0; i < _starting.Count; i++)
        {
            if (_starting[i] is { IsActiveInTree: true, IsStarted: false } node)
                Log.Guard(static n => n.Start(), node);
        }
        _starting.Clear();
        _updating.RemoveAll(static node => !(node.IsListedForUpdates = node.IsActiveInTree));
        ForEachUpdating(static node => node.Update());
    }

    internal void LateUpdate()
    {
        ForEachUpdating(static node => node.LateUpdate());
        RebuildLayouts();
        // Only what stops the pointer can change what it is over.
        if (_moved.Count > 0)
            FreshList();
        if (_changedSinceHover)
            Pointer.RefreshHover();
        _changedSinceHover = false;
    }

    // A delegate finds the override without looking the method up by name, which a trimmed build could not.
    private static bool Updates(Node node) =>
        new Action(node.Update).Method.DeclaringType != typeof(Node) || new Action(node.LateUpdate).Method.DeclaringType != typeof(Node);

    // Motion that nobody can see until its cover goes waits where it is, and goes on from there once it shows.
    private static bool IsOutOfReach(Node node) => node is Graphic { IsOutOfReach: true };

    private void ForEachUpdating(Action<Node> step)
    {
        for (var i = 0; i < _updating.Count; i++)
        {
            if (_updating[i] is { IsActiveInTree: true, IsStarted: true } node && !IsOutOfReach(node))
                Log.Guard(step, node);
        }
    }

    private void RebuildLayouts()
    {
        while (_staleLayouts.TryDequeue(out var group))
            group.RebuildIfStale();
    }

    private void ForgetRedrawn()
    {
        foreach (var graphic in _redrawn)
            graphic.IsRedrawn = false;
        _redrawn.Clear();
    }

    private DrawList FreshList()
    {
        RebuildLayouts();
        if (!_isListStale)
            RefreshMoved();
        if (_isListStale)
            _drawList.Collect(Root);
        _isListStale = false;
        return _drawList;
    }

    private void RefreshMoved()
    {
        for (var i = 0; i < _moved.Count && !_isListStale; i++)
        {
            // A move that shows or hides something, such as a fade to nothing, needs the whole list again.
            if (!_drawList.Refresh(_moved[i], _refreshed, out var catchesPointer))
                Invalidate();
            _changedSinceHover |= catchesPointer;
            foreach (var graphic in _refreshed)
                Redrawn(graphic);
            _refreshed.Clear();
        }
        _moved.Clear();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // The nodes hear first, so that they can drop what the release would otherwise finish.
        Tell(node => node.OnFocusChanged(hasFocus));
        if (!hasFocus)
            Pointer.Cancel();
    }

    private void Tell(Action<Node> news)
    {
        foreach (var node in Root.Subtree().Where(node => node.IsActiveInTree).ToList())
            Log.Guard(news, node);
    }
}
