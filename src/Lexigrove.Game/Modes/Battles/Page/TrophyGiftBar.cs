/*
 * Animates the caption and the bar together towards the given count, then shows or hides the rays
 * behind the box. Each call to Show drops the animation before it and goes on from the number last
 * shown.
 */
namespace Lexigrove.Game.Modes.Battles.Page;

/// <summary>The trophies gathered towards the gift, which shines once it is full.</summary>
public sealed class TrophyGiftBar : Node
{
    // The gift box covers the rest of the bar.
    private const float SliderOffset = 0.94f;

    private readonly ProgressBar _bar = new() { Size = new(780, 90), X = -30, Fill = { Color = Palette.Gold } };
    private readonly TransformRotator _rays = new("fx/rays", 420) { Folds = 12, Color = Palette.Gold, Active = false };
    private float _shown;
    private int _need;

    public TrophyGiftBar()
    {
        var box = new Image("gift/box", 170) { Position = new(350, 12) };
        _rays.Position = box.Position;
        Children = [_rays, _bar, box];
    }

    public void Show(int gathered, int need)
    {
        _need = need;
        this.KillTweens();
        // With 50 of 100 the bar goes to 0.47. A need of zero gives an empty bar without rays, and
        // no division.
        var move = new Sequence().SetTarget(this)
            .Join(this.Animate(() => _shown, ShowCount, gathered, 0.2f))
            .Join(_bar.ValueTo(need > 0 ? SliderOffset * gathered / need : 0, 0.3f))
            .OnComplete(() => CheckSlider(need > 0 && gathered >= need));
        // An emptied bar jumps to its state, as does one that nobody can see.
        if (gathered <= 0 || !IsActiveInTree)
            move.Complete();
    }

    /// <summary>
    /// Keeps the unrounded count as the start for the next animation; only the caption is rounded.
    /// </summary>
    private void ShowCount(float count) => _bar.Caption = $"{Symbols.Cup} {_shown = count:0}/{_need}";

    private void CheckSlider(bool isFull)
    {
        // The rays grow only when they first appear, not on every update of a full bar.
        if (isFull && !_rays.Active)
        {
            _rays.Scale = 0;
            _rays.ScaleTo(1, 0.5f);
        }
        _rays.Active = isFull;
    }
}
