/*
 * Switches a node between shown and hidden through its alpha and its active flag, at once or with
 * a fade.
 */
namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>A part of the game screen that fades out between levels.</summary>
public abstract class FadingBar : Node
{
    private const float FadeTime = 0.3f;

    public void Reset(bool isShown)
    {
        this.KillTweens();
        (Active, Alpha) = (isShown, isShown ? 1 : 0);
    }

    public void Show(float delay = 0)
    {
        // A Hide still running would otherwise switch the bar off when its fade ends.
        this.KillTweens();
        Active = true;
        this.FadeTo(1, FadeTime).SetDelay(delay);
    }

    public Task Hide()
    {
        this.KillTweens();
        return this.FadeTo(0, FadeTime).OnComplete(() => Active = false).AsTask();
    }
}
