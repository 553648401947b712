/*
 * Plays the effect behind a completed pack's icon as one timeline of 2.6 seconds: flash and rays
 * grow while stars gather, a burst follows at 1.1, and then everything fades. Init puts the parts
 * at rest before and after each run, and Burst changes the stars midway.
 */
namespace Lexigrove.Game.Scene.Progress;

/// <summary>The flash, rays and stars behind the icon when a pack is complete.</summary>
public sealed class AnimationNewPackView : Node
{
    private const float RestingSpin = -20, FastSpin = -110;

    private static readonly Gradient GatheringColors = new(Color.White, Palette.Gold);

    private readonly Image _flash = new("fx/glow", 460);
    private readonly TransformRotator _light = new("fx/rays", 620) { Folds = 12, Color = Palette.Gold };
    private readonly Particles _stars = new() { Sprite = "fx/star", Rate = 26, Drag = 1.6f };
    private Tween? _animation;

    public AnimationNewPackView()
    {
        Children = [_light, _flash, _stars];
        Init();
    }

    /// <summary>
    /// Can be called during a run: Init ends the old timeline and the new one starts from rest.
    /// </summary>
    public void PlayAnimation()
    {
        Init();
        _light.Active = true;
        _stars.Play();
        _animation = new Sequence().SetTarget(this)
            .Insert(0, _flash.FadeTo(1, 1))
            .Insert(0, _flash.ScaleTo(2, 1).SetEase(Ease.OutBack))
            .Insert(0.4f, _light.FadeTo(1, 0.6f))
            .Insert(0.4f, _light.ScaleTo(2, 0.6f))
            .Insert(0.4f, _light.ChangeSpeedAnimation(FastSpin, 0.6f, Ease.OutQuad))
            .InsertCallback(1.1f, Burst)
            .Insert(1.1f, _flash.FadeTo(0, 1).SetEase(Ease.InQuad))
            .Insert(1.1f, _flash.ScaleTo(1, 1))
            .Insert(1.1f, _light.ScaleTo(0.85f, 1))
            .Insert(1.1f, _light.FadeTo(0.5f, 1))
            .Insert(2, _light.ChangeSpeedAnimation(RestingSpin, 0.3f, Ease.InQuad))
            .InsertCallback(2.3f, _stars.Stop)
            .Insert(2.3f, _light.FadeTo(0, 0.3f).SetEase(Ease.InQuad))
            .OnComplete(Init);
    }

    /// <summary>
    /// The old timeline is killed first, or it would go on writing over the values set here. The
    /// star settings are included because Burst changes them.
    /// </summary>
    private void Init()
    {
        _animation?.Kill();
        (_flash.Alpha, _flash.Scale) = (0, 1);
        (_light.Active, _light.Alpha, _light.Scale, _light.Speed) = (false, 0, 1, RestingSpin);
        (_stars.Colors, _stars.Speed, _stars.SparkSize) = (GatheringColors, (500, 800), (26, 48));
        (_stars.Lifetime, _stars.Gravity) = ((0.7f, 1.1f), 0);
        _stars.Stop();
    }

    /// <summary>
    /// Switches the running stars to larger, faster confetti that gravity acts on, and throws 30 at
    /// once on top of the steady rate.
    /// </summary>
    private void Burst()
    {
        (_stars.Colors, _stars.Speed, _stars.SparkSize) = (Palette.Confetti, (600, 1400), (44, 88));
        (_stars.Lifetime, _stars.Gravity) = ((1.1f, 1.7f), 420);
        _stars.Emit(30);
    }
}
