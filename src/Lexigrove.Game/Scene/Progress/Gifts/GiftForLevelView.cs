/*
 * Draws the gift bar and plays its effects, while GiftForLevelsController decides when. The
 * controller sets the old count with SetProgressForce, shows the view and moves the bar with
 * SetProgress. For a gift it then calls CheckRays, HideRays and ReplaceRaysToCheckmark, in that
 * order.
 */
namespace Lexigrove.Game.Scene.Progress.Gifts;

/// <summary>The bar that counts levels towards the gift at its end.</summary>
public sealed class GiftForLevelView : Node
{
    // A full bar stops short of the gift box, which covers the end of the track.
    private const float FadeTime = 0.4f, StepTime = 0.3f, MaxSlider = 0.85f;

    private readonly ProgressBar _bar = new() { Size = new(600, 76), X = -50, Fill = { Color = Palette.Gold } };
    private readonly TransformRotator _rays = new("fx/rays", 420) { Folds = 12, Color = Palette.Gold, Speed = -60, Active = false };
    private readonly CheckMark _checkmark = new() { Position = new(46, -40) };

    public GiftForLevelView()
    {
        (Position, Alpha) = (ProgressLayout.Gift, 0);
        Children = [_bar, new Node { Position = new(280, 8), Children = [_rays, Gift, _checkmark] }];
    }

    public Image Gift { get; } = new("gift/box", 146);

    /// <summary>From 0 to 1, for a full bar.</summary>
    private float SliderValue
    {
        // Undoes the setter's scaling, so that a tween starts from the share on show: a share of
        // 0.5 is stored as 0.425 and read back as 0.5.
        get => Math.Clamp(_bar.Value / MaxSlider, 0, 1);
        set => _bar.Value = MaxSlider * Math.Clamp(value, 0, 1);
    }

    public Tween Show() => this.FadeTo(1, FadeTime);

    public Tween Hide() => this.FadeTo(0, FadeTime);

    /// <summary>
    /// Also clears the check mark of an earlier gift. The need must be above zero, which
    /// GiftCycle.Enabled has checked by then.
    /// </summary>
    public void SetProgressForce(int curr, int need) =>
        (SliderValue, _bar.Caption, _checkmark.Alpha) = ((float)curr / need, $"{curr}/{need}", 0);

    /// <summary>
    /// The caption keeps the old count until the bar has arrived.
    /// </summary>
    public Tween SetProgress(int curr, int need) =>
        this.Animate(() => SliderValue, value => SliderValue = value, (float)curr / need, StepTime)
            .SetEase(Ease.Linear)
            .OnComplete(() => ShowCount(curr, need));

    /// <summary>
    /// The rays start from nothing each time, whatever state the last gift left them in.
    /// </summary>
    public void CheckRays()
    {
        (_rays.Active, _rays.Scale, _rays.Alpha) = (true, 0, 0);
        RaysTo(1);
        SoundController.PlaySound(Sounds.GiftForLevelsFull);
    }

    /// <summary>
    /// The rays stay active until they have shrunk, or they would vanish at once.
    /// </summary>
    public void HideRays() => RaysTo(0).OnComplete(() => _rays.Active = false);

    public void ReplaceRaysToCheckmark()
    {
        _checkmark.FadeTo(1, StepTime);
        SoundController.PlaySound(Sounds.GiftForLevelsCheck);
    }

    private void ShowCount(int curr, int need)
    {
        SoundController.PlaySound(Sounds.Counter);
        _bar.Caption = $"{curr}/{need}";
    }

    private Sequence RaysTo(float value) =>
        new Sequence().Join(_rays.ScaleTo(value, StepTime)).Join(_rays.FadeTo(value, StepTime));
}
