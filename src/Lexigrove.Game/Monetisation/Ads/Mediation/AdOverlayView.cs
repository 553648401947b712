namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>The look of <see cref="AdCallbackHelper"/>. It lies under the ad, and is seen only when a show is stuck.</summary>
public sealed class AdOverlayView : Node
{
    private readonly Veil _veil = new();
    private readonly Label _hint = Labels.LightProse("Ads.Overlay.Waiting");

    public AdOverlayView(AdCallbackHelper overlay)
    {
        (Anchor, Layer, Order, Active) = (Anchor.Fill, Engine.Nodes.Layer.Loading, 1, false);
        Children = [_veil, _hint];
        _veil.Clicked += overlay.OnImageClick;
        overlay.CoverChanged += isCovering => Active = isCovering;
    }

    // It blocks at once but shows late, or a show that fails in the next frame would flash.
    protected override void OnEnabled()
    {
        (_veil.Color, _hint.Alpha) = (Palette.Night.WithAlpha(0), 0);
        StartRoutine(async routine =>
        {
            await routine.RealSeconds(0.5f);
            await routine.While(() => Clock.IsHeld, Clock.HeldChanged);
            (_veil.Color, _hint.Alpha) = (Palette.Night.WithAlpha(0.85f), 1);
        });
    }
}
