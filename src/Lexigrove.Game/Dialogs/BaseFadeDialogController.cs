namespace Lexigrove.Game.Dialogs;

/// <summary>An overlay that fades in and out. The manager learns of its close only once it has faded.</summary>
public abstract class BaseFadeDialogController : Node, IDialog
{
    protected const float UsualFadeTime = 0.4f;

    private readonly float _fadeTime;
    private DialogsManager? _manager;
    private Tween? _fade;

    protected BaseFadeDialogController(float fadeTime = UsualFadeTime)
    {
        (Anchor, Alpha, _fadeTime) = (Anchor.Fill, 0, fadeTime);
        Add(Background);
    }

    /// <summary>Raised when it has faded out, just before the manager is told.</summary>
    public event Action? Closed;

    public virtual bool IsUnique => false;

    public virtual bool IsCancelable => true;

    public bool CheckBanner => true;

    public virtual bool CheckBannerOnClose => true;

    public virtual bool IsTutorial => false;

    public bool IsClosing { get; private set; }

    /// <summary>Raised when it begins to close.</summary>
    public Signal Closing { get; } = new();

    protected DialogsManager DialogsManager => _manager ?? throw new InvalidOperationException("No manager opened this dialog.");

    /// <summary>Opaque unless changed, or the screen's texts would show behind the overlay's.</summary>
    protected Veil Background { get; } = new() { Color = Palette.Night };

    public virtual void Initialized(DialogsManager dialogsManager) => _manager = dialogsManager;

    public virtual void ShowDialog()
    {
        // Never quite clear, so that it stops clicks from the first frame.
        Alpha = 0.001f;
        _fade = this.FadeTo(1, _fadeTime).OnComplete(ShowedDialog);
    }

    /// <summary>Closes once, however often it is asked, and takes no more presses from then on.</summary>
    public void CloseDialog()
    {
        if (IsClosing)
            return;
        (IsClosing, Interactable) = (true, false);
        Closing.Raise();
        _fade?.Kill();
        OnClose();
    }

    /// <summary>It has finished fading in.</summary>
    protected virtual void ShowedDialog() { }

    /// <summary>Override it to put lifted nodes back first.</summary>
    protected virtual void OnClose() => this.FadeTo(0, _fadeTime).OnComplete(ClearAndDestroy);

    protected virtual void ClearAndDestroy()
    {
        Closed?.Invoke();
        _manager?.OnDialogClose(this);
        Destroy();
    }
}
