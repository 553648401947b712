namespace Lexigrove.Game.Dialogs;

/// <summary>A dialog that slides up over a dimmed screen. A subclass fills <see cref="Body"/> in its constructor.</summary>
public abstract class BaseDialogController : Node, IDialog
{
    private DialogsManager? _manager;
    private Tween? _slide;

    protected BaseDialogController(string titleKey = "")
    {
        (Anchor, Alpha) = (Anchor.Fill, 0);
        Title = Labels.Heading(titleKey, width: 900);
        Title.Active = titleKey != "";
        CloseButton = IconButton.Close(CloseDialog);
        Body.Add(Title);
        Content.Add(CloseButton);
        Children = [Background, Content];
    }

    public virtual bool IsUnique => false;

    public virtual bool IsCancelable => CloseButton is { Active: true, Interactable: true };

    public virtual bool CheckBanner => false;

    public virtual bool CheckBannerOnClose => true;

    public virtual bool IsTutorial => false;

    /// <summary>The screen is dimmed at once, as when this dialog takes the place of another.</summary>
    public bool IsShowBackgroundMoment { get; set; }

    public bool IsClosing { get; private set; }

    protected DialogsManager DialogsManager => _manager ?? throw new InvalidOperationException("No manager opened this dialog.");

    protected Veil Background { get; } = new() { Color = Palette.Night.WithAlpha(0.72f) };

    protected Sheet Content { get; } = new();

    protected Column Body => Content.Body;

    /// <summary>Inactive when the dialog was given no title key.</summary>
    protected LocalizedRichText Title { get; }

    /// <summary>Deactivate it in a dialog that must be answered.</summary>
    protected IconButton CloseButton { get; }

    private float HideYOffset => -0.5f * Content.Height - 1200;

    public virtual void Initialized(DialogsManager dialogsManager) => _manager = dialogsManager;

    public virtual void ShowDialog()
    {
        const float duration = 0.5f;
        // The veil is never quite clear, so that it stops clicks from the first frame.
        (Alpha, Background.Alpha, Content.Alpha, CloseButton.Interactable) = (1, IsShowBackgroundMoment ? 1 : 0.001f, 0, false);
        // The opener may still be filling the body, so the way to go is measured as it is travelled.
        _slide = new Sequence().SetTarget(this)
            .Join(Background.FadeTo(1, duration))
            .Join(Content.FadeTo(1, duration).SetEase(Ease.OutQuint))
            .Join(Tween.Over(duration, t => Content.Y = HideYOffset * (1 - t)).SetEase(Ease.OutCubic))
            .OnComplete(() =>
            {
                CloseButton.Interactable = true;
                ShowedDialog();
            });
    }

    public virtual void CloseDialog() => RunCloseDialog(isHideBackground: true);

    /// <summary>Closes once, however often it is asked, and takes no more presses from then on.</summary>
    protected void RunCloseDialog(bool isHideBackground)
    {
        const float duration = 0.3f;
        if (IsClosing)
            return;
        (IsClosing, Interactable) = (true, false);
        _slide?.Kill();
        PlayCloseSound();
        _manager?.OnDialogClose(this);
        new Sequence().SetTarget(this)
            .Join(Content.MoveYTo(HideYOffset, duration))
            .Join(Content.FadeTo(0, duration))
            .Join(Background.FadeTo(isHideBackground ? 0 : Background.Alpha, duration))
            .OnComplete(CompleteClose);
    }

    protected virtual void PlayCloseSound() => SoundController.PlaySounds(Sounds.ButtonClose, Sounds.CloseDialog);

    /// <summary>It has finished sliding in.</summary>
    protected virtual void ShowedDialog() { }

    /// <summary>It has finished sliding out, and is about to be destroyed.</summary>
    protected virtual void ClosedDialog() { }

    private void CompleteClose()
    {
        ClosedDialog();
        Destroy();
    }
}
