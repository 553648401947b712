namespace Lexigrove.Game.Theme;

/// <summary>A rounded bar. Its caption steps aside for the fill's edge, to lie wholly on the fill or on the track.</summary>
public class ProgressBar : Node
{
    private const float Inset = 6, CaptionGap = 20;

    private readonly Label _captionOnFill =
        new() { FontSize = TextSize.Small, Color = Palette.Ink };

    public ProgressBar()
    {
        Children = [Track, Fill, CaptionOnTrack, _captionOnFill];
        Size = new Vector2(700, 76);
    }

    public Panel Track { get; } = new() { Anchor = Anchor.Fill, Radius = Panel.Round, Color = Palette.Well };

    public Panel Fill { get; } = new() { Anchor = Anchor.Left, X = Inset, Radius = Panel.Round, Color = Palette.Mint };

    /// <summary>White; make it ink on a light track.</summary>
    public Label CaptionOnTrack { get; } = new() { FontSize = TextSize.Small };

    public string Caption
    {
        get => CaptionOnTrack.Text;
        set
        {
            CaptionOnTrack.Text = _captionOnFill.Text = value;
            ShowValue();
        }
    }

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

    /// <summary>The value at which it reads empty; its fill fades away on the way down to it.</summary>
    public float Floor { get; init; }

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
        Fill.Alpha = Math.Clamp((Value - Floor) * 200, 0, 1);

        var (edge, reach) = (Inset + Fill.Width - Width / 2, CaptionOnTrack.PreferredWidth / 2 + CaptionGap);
        (_captionOnFill.Active, _captionOnFill.X) = (edge >= 0, Math.Min(0, edge - reach));
        (CaptionOnTrack.Active, CaptionOnTrack.X) = (edge < 0, Math.Max(0, edge + reach));
    }
}
