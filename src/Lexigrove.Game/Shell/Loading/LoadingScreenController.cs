/*
 * Reshapes one shared node for each occasion, reached through Instance. Showing first switches the
 * parts to suit the LoadingType, then activates the node and lets ChangeState set or fade its
 * opacity; hiding goes through ChangeState too and deactivates the node last. The leaves lie
 * beside the background node, not in it, so that each can fade on its own curve.
 */
namespace Lexigrove.Game.Shell.Loading;

/// <summary>The one overlay that covers the window: at start-up, between screens and during a purchase.</summary>
public sealed class LoadingScreenController : Node
{
    private const float FadeTime = 0.3f;

    private static readonly AppLocal<LoadingScreenController> Local =
        new(() => Stage.Current.Root.Add(new LoadingScreenController()));

    private readonly Backdrop _backdrop = new();
    private readonly Veil _veil = new();
    private readonly Node _background, _busySign;
    private readonly ElementsBackgroundView _elements = new();

    private LoadingScreenController()
    {
        (Anchor, Layer, Active) = (Anchor.Fill, Engine.Nodes.Layer.Loading, false);
        _busySign = new Node
        {
            Children =
            [
                new TransformRotator("icon/circle-notch-bold", 150) { Speed = -300, Y = 80 },
                Labels.LightProse(LocalizationKeys.LoadingScreenLoadingKey).At(Anchor.Centre, 0, -80),
            ],
        };
        _background = new Node { Anchor = Anchor.Fill, Children = [_backdrop, _veil, SplashView, _busySign] };
        Children = [_background, _elements];
    }

    public static LoadingScreenController Instance => Local.Value;

    public SplashView SplashView { get; } = new();

    public async Task ShowLoadingScreenAsync(bool isAnimation, LoadingType type)
    {
        // Each part is set on every call, because the node still holds the look of the previous
        // type. A purchase drops the backdrop and dims what lies beneath with a veil of 0.6.
        _busySign.Active = type == LoadingType.Purchase;
        _backdrop.Active = type != LoadingType.Purchase;
        _veil.Color = Palette.Night.WithAlpha(type == LoadingType.Purchase ? 0.6f : 0);
        SplashView.Active = type == LoadingType.Splash;
        _elements.ReInit(type == LoadingType.Usual ? ElementSetting.Leaves : null);
        Active = true;
        await ChangeState(isAnimation, isShown: true);
    }

    public async Task HideLoadingScreenAsync(bool isAnimation)
    {
        await ChangeState(isAnimation, isShown: false);
        // Only after the fade, since the node must stay active to be seen fading.
        Active = false;
    }

    public void ShowBuyLoading() => ShowLoadingScreenAsync(false, LoadingType.Purchase).Forget();

    public void HideBuyLoading() => HideLoadingScreenAsync(false).Forget();

    private async Task ChangeState(bool isAnimation, bool isShown)
    {
        var end = isShown ? 1 : 0;
        // Never quite 0 at the start of a fade, or a click would fall through in its first frame.
        _background.Alpha = _elements.Alpha = !isAnimation ? end : isShown ? 0.001f : 1;
        // Nothing has been awaited by now, so the purchase calls have taken full effect when they
        // return, although they drop the task.
        if (!isAnimation)
            return;
        await new Sequence().Unscaled()
            .Join(_background.FadeTo(end, FadeTime).SetEase(isShown ? Ease.OutQuad : Ease.InQuad))
            .Join(_elements.FadeTo(end, FadeTime).SetEase(isShown ? Ease.InQuad : Ease.OutQuad));
    }
}
