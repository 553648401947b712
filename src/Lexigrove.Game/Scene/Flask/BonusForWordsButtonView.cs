/*
 * Shows how full the flask is and draws the eye to it once it is full. The controller pushes
 * progress through UpdateView and switches the full state on and off; that state decides whether a
 * wobble may start. Dialogs stop the wobble, and closing the last one starts it again after a
 * pause.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Scene.GameScreen;

namespace Lexigrove.Game.Scene.Flask;

/// <summary>The flask button. While it is full, rays turn behind it and it wobbles now and then.</summary>
public sealed class BonusForWordsButtonView : FooterButton
{
    private const float BumpTime = 0.15f, RaysTime = 0.5f, RotateDuration = 0.3f, RotationAngle = 10, ClickSequenceInterval = 15;

    private readonly TransformRotator _rays =
        new("fx/rays", 440) { Folds = 12, Color = Palette.Gold, Y = 14, Speed = -30, Scale = 0, Active = false };
    private readonly BonusForWordsProgressView _progress;
    private Sequence? _wobble;
    private bool _isFull;

    public BonusForWordsButtonView(DialogsManager dialogs) : base("flask/glass")
    {
        (Name, Order, Icon.Size, Icon.Y) = ("Flask", 1, new Vector2(136), 22);
        (Cursor.ForceShow, Cursor.Loops) = (true, Tween.Forever);
        // The liquid is a child of the icon, so it bumps and tilts with the glass.
        var liquid = Icon.Add(new Image { Sprite = "flask/liquid", Anchor = Anchor.Fill, FillsUpward = true, FillAmount = 0 });
        _progress = AddBadge(new BonusForWordsProgressView(liquid));
        Add(_rays).SiblingIndex = 0;
        dialogs.OnAddDialog += StopWobble;
        dialogs.OnRemoveDialog += isEmpty =>
        {
            if (isEmpty)
                StartWobble(delay: ClickSequenceInterval);
        };
    }

    public void UpdateView(int curr, int need, bool animated)
    {
        // A bump cut short may leave the icon enlarged, hence the reset of the scale. Its pending
        // progress is lost too, but this call brings newer numbers.
        Icon.KillTweens();
        Icon.Scale = 1;
        if (!animated)
        {
            _progress.UpdateView(curr, need);
            return;
        }
        new Sequence().SetTarget(Icon)
            .Append(Icon.ScaleTo(1.1f, BumpTime))
            .AppendCallback(() => _progress.UpdateView(curr, need))
            .Append(Icon.ScaleTo(1, BumpTime));
    }

    public void SetReceiveBonusView()
    {
        // Repeated calls while full must not restart the rays or the wobble.
        if (_isFull)
            return;
        _isFull = _rays.Active = true;
        // Stops a shrinking still under way, whose end would hide the rays again.
        _rays.KillTweens();
        _rays.ScaleTo(1, RaysTime);
        // Comes after the full flag is set, since the wobble refuses to start without it.
        StartGame();
    }

    public void UnsetReceiveBonusView()
    {
        if (!_isFull)
            return;
        _isFull = false;
        StopWobble();
        _rays.KillTweens();
        // The rays stay active until they have shrunk, or they would vanish at once.
        _rays.ScaleTo(0, RaysTime).OnComplete(() => _rays.Active = false);
    }

    /// <summary>A full flask wobbles at once.</summary>
    public void StartGame() => StartWobble(delay: 0);

    protected override void OnDisabled() => StopWobble();

    private void StartWobble(float delay)
    {
        StopWobble();
        if (!_isFull || !IsActiveInTree)
            return;
        // Swings to 10°, -10°, 5° and back to 0 in 0.3 + 0.6 + 0.6 + 0.3 = 1.8 seconds, then rests
        // for 15.
        _wobble = new Sequence().SetDelay(delay).SetLoops(Tween.Forever)
            .Append(Icon.RotateTo(RotationAngle, RotateDuration))
            .Append(Icon.RotateTo(-RotationAngle, 2 * RotateDuration))
            .Append(Icon.RotateTo(RotationAngle / 2, 2 * RotateDuration))
            .Append(Icon.RotateTo(0, RotateDuration))
            .AppendInterval(ClickSequenceInterval);
    }

    private void StopWobble()
    {
        _wobble?.Kill();
        // A killed wobble would otherwise leave the flask tilted.
        Icon.Rotation = 0;
    }
}
