namespace Lexigrove.Game.Theme;

/// <summary>A rounded bar. Its caption is drawn twice, so that it reads on the track and on the fill alike.</summary>
public class ProgressBar : Node
{
    private const float Inset = 6;

    private readonly Node _filledPart = new() { Anchor = Anchor.AlongLeft, Mask = true };
    private readonly Label _captionOnFill =
        new() { FontSize = TextSize.Small, Color = Palette.Ink, Anchor = Anchor.Left, Pivot = new(0.5f) };

    public ProgressBar()
    {
        _filledPart.Add(_captionOnFill);
        Children = [Track, CaptionOnTrack, Fill, _filledPart];
        Size = new Vector2(700, 76);
    }

    public Panel Track { get; } = new() { Anchor = Anchor.Fill, Radius = Panel.Round, Color = Palette.Well };

    public Panel Fill { get; } = new() { Anchor = Anchor.Left, X = Inset, Radius = Panel.Round, Color = Palette.Mint };

    /// <summary>White; make it ink on a light track.</summary>
    public Label CaptionOnTrack { get; } = new() { FontSize = TextSize.Small };

    public string Caption { get => CaptionOnTrack.Text; set => CaptionOnTrack.Text = _captionOnFill.Text = value; }

    public float CaptionAlpha { get => CaptionOnTrack.Alpha; set => CaptionOnTrack.Alpha = _captionOnFill.Alpha = value; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    public Tween ValueTo(float value, float duration) => this.Animate(() => Value, v => Value = v, value, duration);

    protected override void OnResized()
    {
        base.OnResized();
        ShowValue();
    }

    protected override void OnEnabled() => ShowValue();

    private void ShowValue()
    {
        // Never narrower than its round ends; it fades away instead as the value nears nothing.
        var thickness = Height - 2 * Inset;
        Fill.Size = new Vector2(float.Lerp(thickness, Width - 2 * Inset, Value), thickness);
        Fill.Alpha = Math.Min(1, Value * 200);
        _filledPart.Width = Value > 0 ? Inset + Fill.Width : 0;
        _captionOnFill.X = Width / 2;
    }
}
