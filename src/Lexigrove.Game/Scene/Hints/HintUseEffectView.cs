/*
 * Carries a glow and its trail between two world positions, calls back on landing, bursts and then
 * destroys itself, so each flight needs a new instance.
 */
namespace Lexigrove.Game.Scene.Hints;

/// <summary>A glowing spark with a trail, which bursts where it lands.</summary>
public sealed class HintUseEffectView : Node
{
    private const float AnimDuration = 0.7f;

    private readonly Image _glow = new("fx/glow", 260) { Children = [new Image("fx/spark", 130)] };
    private readonly Particles _particles = new()
    {
        Sprite = "fx/spark",
        Size = new(30),
        Rate = 70,
        Speed = (30, 160),
        SparkSize = (34, 72),
        Lifetime = (0.3f, 0.6f),
    };

    public HintUseEffectView() => Children = [_particles, _glow];

    public void PlayAnimationAndDestroy(Vector2 start, Vector2 finish, Color color, Action onComplete)
    {
        (WorldPosition, _glow.Color, _particles.Colors) = (start, color, new Gradient(color, color.Darken(0.15f), Palette.Gold));
        _particles.Play();
        _glow.RotateTo(180, AnimDuration);
        this.WorldMoveTo(finish, AnimDuration).OnComplete(() =>
        {
            // Runs at the moment of landing, before the burst, so the caller's change and the
            // sparks appear together.
            onComplete();
            _particles.Stop();
            _particles.Speed = (350, 650);
            _particles.Emit(14);
            _glow.ScaleTo(0, 0.2f);
            // The node has to outlive its sparks: they last up to 0.6 seconds, while the glow is
            // gone after 0.2.
            Tween.After(_particles.Lifetime.Max, Destroy).SetTarget(this);
        });
    }
}
