namespace Lexigrove.Game.Scene.Menu.Tabs;

/// <summary>One tab of the footer. It lights up at the press, so it opens at the release, wherever that happens.</summary>
public sealed class MenuFooterImageView : Node
{
    private const float AnimDuration = 0.2f, Rise = 30, Radius = 50;
    private readonly Panel _back = new() { Radius = Radius, Color = Palette.Tab, Bleeds = true };
    private readonly Image _icon;
    private readonly Label _text;

    public MenuFooterImageView(string name, string icon, string key)
    {
        (Name, Size, CatchesPointer) = (name, new Vector2(Stage.CanvasSize.X / 5, MenuFooter.BarHeight), true);
        _icon = new Image(icon, 92);
        _text = new LocalizedRichText(key) { FontSize = 40, Size = new(Width - 20, 0), Y = -60 };
        Children = [_back, _icon, _text, TopEdge];
        Selection = 0;
    }

    public event Action? Pressed, Clicked;

    /// <summary>Raised instead of <see cref="Clicked"/> while the tab is locked.</summary>
    public event Action? Refused;

    /// <summary>Rises with the tab when it is selected; for a badge.</summary>
    public Node TopEdge { get; } = new() { Anchor = Anchor.Top };

    public Func<bool> IsLocked { get; set; } = () => false;

    public override bool ShowsHand => IsInteractableInTree;

    // From 0 to 1.
    private float Selection
    {
        get;
        set
        {
            field = value;
            _back.Margins = new Insets(0, -Radius, 0, -Rise * value);
            (_back.Alpha, TopEdge.Y) = (value, Rise * value);
            _icon.Color = _text.Color = Color.Lerp(Palette.TabText, Color.White, value);
            (_icon.Y, _icon.Size) = (26 + 20 * value, new Vector2(92 + 18 * value));
        }
    }

    /// <summary>Does what a press and a release do.</summary>
    public void Press()
    {
        OnPointerDown();
        OnPointerUp();
    }

    public void ShowSelected(bool isSelected, bool fast)
    {
        this.KillTweens();
        if (fast)
            Selection = isSelected ? 1 : 0;
        else
            this.Animate(() => Selection, value => Selection = value, isSelected ? 1 : 0, AnimDuration);
    }

    // Raised also while locked: the press is reported all the same, only the tab stays as it is.
    protected override void OnPointerDown()
    {
        Pressed?.Invoke();
        SoundController.PlaySound(Sounds.MenuButtonDown);
    }

    protected override void OnPointerUp() => (IsLocked() ? Refused : Clicked)?.Invoke();

    protected override void OnPointerEnter() => Swell(1.12f);

    protected override void OnPointerExit() => Swell(1);

    private void Swell(float scale)
    {
        _icon.KillTweens();
        _icon.ScaleTo(scale, 0.1f);
    }
}
