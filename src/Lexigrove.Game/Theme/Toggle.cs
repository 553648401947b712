/*
 * Keeps the switch's state in IsOn, whose setter also animates the knob and the track. A click
 * goes through that setter first and raises Changed after, so listeners already read the new
 * state.
 */
namespace Lexigrove.Game.Theme;

/// <summary>An on-off switch.</summary>
public sealed class Toggle : BaseButtonBehaviour
{
    private const float Travel = 40;

    private readonly Panel _track = new() { Anchor = Anchor.Fill, Radius = Panel.Round, Color = Palette.CardLip };
    private readonly Panel _knob = new() { Size = new(80), Radius = Panel.Round, X = -Travel };

    public Toggle()
    {
        Size = new Vector2(180, 100);
        Face.Children = [_track, _knob];
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Raised by the player's click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            // The whole flip is filed under the track, so this also stops the knob's slide when a
            // quick second click interrupts the first.
            _track.KillTweens();
            var flip = new Sequence().SetTarget(_track)
                .Join(_knob.MoveXTo(value ? Travel : -Travel, 0.15f))
                .Join(_track.ColorTo(value ? Constants.BtnBody : Palette.CardLip, 0.15f));
            if (!IsActiveInTree)
                flip.Complete();
        }
    }
}
