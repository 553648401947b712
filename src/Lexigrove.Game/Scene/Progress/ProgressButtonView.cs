namespace Lexigrove.Game.Scene.Progress;

/// <summary>A side button of the progress screen, which fades in and out. A subclass adds its looks as children.</summary>
public abstract class ProgressButtonView : Node
{
    private readonly CanvasGroupHelper _fader;

    protected ProgressButtonView()
    {
        _fader = new CanvasGroupHelper(this);
        _fader.ForceAlpha(0);
        Active = false;
    }

    public event Action? OnClick;

    /// <summary>Shown, or fading in.</summary>
    public bool Showing { get; private set; }

    public abstract bool CanShow { get; }

    /// <summary>Does nothing unless <see cref="CanShow"/>.</summary>
    public virtual void Show()
    {
        if (Showing || !CanShow)
            return;
        (Showing, Active) = (true, true);
        _fader.Alpha(1);
    }

    public virtual void Hide()
    {
        if (!Showing)
            return;
        Showing = false;
        // Inactive, it leaves its place in a row to its neighbour.
        _fader.Alpha(0).OnComplete(() => Active = false);
    }

    protected void InvokeOnClick() => OnClick?.Invoke();
}
