namespace Lexigrove.Game.Shell.Feedback;

/// <summary>Shows the player's id. A click copies it, and the label blinks to say so.</summary>
public sealed class PlayerIdController : BaseButtonBehaviour
{
    private const float AnimDuration = 0.2f;

    private readonly Label _label =
        new() { Anchor = Anchor.Fill, Font = Font.Regular, FontSize = TextSize.Small, Color = Palette.Mist };

    private bool _isBlinking;

    public PlayerIdController()
    {
        (Name, Size) = ("PlayerId", new Vector2(560, 80));
        Face.Add(_label);
        Clicked += Copy;
    }

    // Not only once: a restored save brings its own id.
    public void Refresh() => _label.Text = $"ID: {OutsideText.AsWritten(Prefs.Player.PlayerId)}";

    protected override void OnEnabled() => Refresh();

    private void Copy()
    {
        App.Platform.Clipboard = Prefs.Player.PlayerId;
        if (_isBlinking)
            return;
        _isBlinking = true;
        new Sequence().SetTarget(_label)
            .Append(_label.FadeTo(0, AnimDuration))
            .Append(_label.FadeTo(1, AnimDuration))
            .OnComplete(() => _isBlinking = false);
    }
}
