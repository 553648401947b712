namespace Lexigrove.Game.Theme;

/// <summary>A button of any look: its <see cref="Face"/> swells when hovered, sinks when pressed, greys when disabled.</summary>
public class BaseButtonBehaviour : Button
{
    private const float PressedScale = 0.9f;
    private static readonly Color PressedColor = new(200 / 255f, 200 / 255f, 200 / 255f);

    private Tween? _reaction;
    private bool _isGrey;

    public BaseButtonBehaviour() => Add(Face);

    /// <summary>Reacts in place of the button, whose own scale is left to its owner and whose hit area stays put.</summary>
    public Node Face { get; } = new() { Anchor = Anchor.Fill };

    /// <summary>Played at every click, before the listeners run.</summary>
    public string ClickSound { init => OnClick = () => SoundController.PlaySound(value); }

    /// <summary>Off for a button that is disabled only for a moment, or that shows it in a way of its own.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>How long it takes to turn grey when disabled, and coloured again when enabled.</summary>
    public float GreyTime { get; init; } = 0.1f;

    /// <summary>Off where a press would do nothing now: the button then looks only hovered.</summary>
    protected virtual bool ShowsPress => true;

    protected override void OnStateChanged()
    {
        const float duration = 0.1f;
        // The swell under the mouse is ours, and is kept small on wide buttons, where it would lurch.
        var swell = Math.Min(0.05f, 18 / Math.Max(Width, 1));
        var state = State == ButtonState.Pressed && !ShowsPress ? ButtonState.Hovered : State;
        var scale = state switch { ButtonState.Hovered => 1 + swell, ButtonState.Pressed => PressedScale, _ => 1 };
        var isGrey = State == ButtonState.Disabled && GreysWhenDisabled;
        var greyTime = isGrey != _isGrey ? GreyTime : duration;
        _isGrey = isGrey;
        _reaction?.Kill();
        _reaction = new Sequence()
            .Join(Face.ScaleTo(scale, duration).SetEase(Ease.OutQuad))
            .Join(Face.TintTo(state == ButtonState.Pressed ? PressedColor : Color.White.WithAlpha(isGrey ? 0.7f : 1), greyTime))
            .Join(Face.GreyTo(isGrey ? 1 : 0, greyTime))
            .Unscaled();
        if (!IsActiveInTree)
            _reaction.Complete();
    }
}
