/*
 * Turns the pointer's place on the bar into a whole number, writes it through a delegate, and
 * redraws from what is then read back.
 */
using Lexigrove.Engine.Input;

namespace Lexigrove.Game.Developer.Controls;

/// <summary>Picks a whole number from 0 up, by a click or a drag.</summary>
public sealed class DebugSlider : ProgressBar, IDragHandler
{
    private readonly Func<int> _read, _max;
    private readonly Action<int> _write;

    public DebugSlider(Func<int> read, Action<int> write, Func<int> max)
    {
        (_read, _write, _max, CatchesPointer) = (read, write, max, true);
        (Size, Track.Color, CaptionOnTrack.Color) = (new Vector2(DebugPage.ControlWidth, 84), Palette.Field, Palette.Ink);
        ShowValue();
    }

    public override bool ShowsHand => true;

    /// <summary>
    /// The cast avoids whole-number division: 3 of 12 fills 0.25 of the bar, not 0. The maximum is
    /// asked for each time, since it may change.
    /// </summary>
    public void ShowValue() => (Value, Caption) = ((float)_read() / _max(), $"{_read()} / {_max()}");

    public void OnBeginDrag() { }

    public void OnDrag(Vector2 delta) => FollowPointer();

    public void OnEndDrag() { }

    public void OnWheel(float notches) => Closest<ScrollView>()?.OnWheel(notches);

    protected override void OnPointerDown() => FollowPointer();

    private void FollowPointer()
    {
        var share = (FromCanvas(Stage.Current.Pointer.Position).X - Rect.Left) / Width;
        // At 300 of a 480 wide bar with a maximum of 10, the share 0.625 gives 6.25, so 6. The
        // clamp holds a drag beyond either end to 0 or the maximum.
        var number = (int)MathF.Round(Math.Clamp(share, 0, 1) * _max());
        if (number != _read())
            _write(number);
        ShowValue();
    }
}
