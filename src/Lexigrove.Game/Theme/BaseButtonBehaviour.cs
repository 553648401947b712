namespace Lexigrove.Game.Theme;

/// <summary>A button of any look: its <see cref="Face"/> swells when hovered, sinks when pressed, greys when disabled.</summary>
public class BaseButtonBehaviour : Button
{
    private static readonly Color PressedColor = new(0.86f, 0.86f, 0.86f);

    private Tween? _reaction;

    public BaseButtonBehaviour() => Add(Face);

    /// <summary>Reacts in place of the button, whose own scale is left to its owner and whose hit area stays put.</summary>
    public Node Face { get; } = new() { Anchor = Anchor.Fill };

    /// <summary>Played at every click, before the listeners run.</summary>
    public string ClickSound { init => OnClick = () => SoundController.PlaySound(value); }

    /// <summary>Off for a button that is disabled only for a moment, or that shows it in a way of its own.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    protected override void OnStateChanged()
    {
        const float duration = 0.1f;
        // Wide buttons would lurch if they changed by the same share as small ones.
        var give = Math.Min(0.1f, 36 / Math.Max(Width, 1));
        var scale = State switch { ButtonState.Hovered => 1 + give / 2, ButtonState.Pressed => 1 - give, _ => 1 };
        var isGrey = State == ButtonState.Disabled && GreysWhenDisabled;
        _reaction?.Kill();
        _reaction = new Sequence()
            .Join(Face.ScaleTo(scale, duration))
            .Join(Face.TintTo(State == ButtonState.Pressed ? PressedColor : Color.White.WithAlpha(isGrey ? 0.7f : 1), duration))
            .Join(Face.GreyTo(isGrey ? 1 : 0, duration))
            .Unscaled();
        if (!IsActiveInTree)
            _reaction.Complete();
    }
}
