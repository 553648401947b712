namespace Lexigrove.Game.Theme;

/// <summary>Pulses, with all that is put into it, while it is shown.</summary>
public sealed class ScaleAnimView(float targetScale = 1.08f, float stepDuration = 0.5f, float repeatDelay = 0.6f) : Node
{
    protected override void OnEnabled()
    {
        Scale = 1;
        new Sequence().SetTarget(this).SetLoops(Tween.Forever)
            .Append(this.ScaleTo(targetScale, stepDuration))
            .Append(this.ScaleTo(1, stepDuration))
            .AppendInterval(repeatDelay);
    }

    protected override void OnDisabled() => this.KillTweens();
}
