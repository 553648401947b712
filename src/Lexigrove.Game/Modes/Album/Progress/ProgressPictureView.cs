/*
 * Shows the standing that ProgressData left after a level, and animates the step that the level
 * added. ProgressAwake sets up the view and fills the bar; on a full bar it sets
 * IsActivateNextLevel and plays the success animation. RunActivateAnimation then sends the icon
 * and rays to a given point, and ProgressExit fades the view out. The nodes are reused each time,
 * so ProgressAwake has to undo what the earlier animations left behind.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Scene.Progress;

namespace Lexigrove.Game.Modes.Album.Progress;

/// <summary>The bar that counts levels towards the next picture, and when full hands it to the next-level button.</summary>
public sealed class ProgressPictureView : Node, IProgressAwakeListener, IProgressExitListener
{
    private const string PictureSprite = "emoji/framed-picture";
    private const float StepTime = 0.3f, JumpTime = 0.7f;

    private readonly ProgressData _progress;
    private readonly ProgressBar _bar = new() { Size = new(600, 76), X = -50, Fill = { Color = Palette.Lilac } };
    private readonly TransformRotator _rays = new("fx/rays", 340) { Folds = 12, Color = Palette.Gold, Speed = -60 };
    private readonly CheckMark _checkMark = new() { Position = new(46, -40) };
    /// <summary>
    /// A second copy of the goal's picture, transparent until RunActivateAnimation, so that the
    /// goal keeps its own when this one flies off.
    /// </summary>
    private readonly Image _flyingIcon = new(PictureSprite, 130);
    private readonly BaseButtonBehaviour _button =
        new() { Name = "PictureProgress", Size = new(720, 130), GreysWhenDisabled = false };

    public ProgressPictureView(ProgressData progress, DialogsManager dialogs)
    {
        (_progress, Position, Active) = (progress, ProgressLayout.Picture, false);
        var goal = new Node { X = 280, Children = [_rays, new Image(PictureSprite, 130), _checkMark, _flyingIcon] };
        _button.Face.Children = [_bar, goal];
        // Can be clicked only while levels are still missing, since ProgressAwake enables the
        // button just for a count below the need.
        _button.Clicked += () => dialogs.ShowMessage(
            LocalizationLocator.Controller.Get(LocalizationKeys.AlbumMessageInfoKey),
            "album_need_more_lvls", MessageType.Neutral);
        Add(_button);
    }

    /// <summary>The level just finished has earned the picture.</summary>
    public bool IsActivateNextLevel { get; private set; }

    public async Task<bool> ProgressAwake(bool hadAction)
    {
        var standing = _progress.ProgressForFinalScreen;
        // Taken once: without a new standing, the next call finds null and keeps the view hidden.
        _progress.ProgressForFinalScreen = null;
        (IsActivateNextLevel, Active, _button.Interactable) = (false, standing != null, false);
        if (standing is not var (count, need, animate))
            return false;
        (Alpha, _flyingIcon.Alpha, _rays.Alpha, _checkMark.Alpha, _rays.Active) = (0, 0, 0, 0, false);
        // RunActivateAnimation leaves both at its target, so they are brought back to the goal's
        // centre.
        _flyingIcon.Position = _rays.Position = Vector2.Zero;
        // The count includes the present level, so the bar starts one step back: a standing of 3
        // out of 5 opens at "2/5" and then fills from 0.4 to 0.6.
        UpdateText(count - 1, need);
        await this.FadeTo(1, StepTime);
        // A replay stops here, with the bar at the levels already counted and the button still
        // disabled.
        if (!animate)
            return false;

        await _bar.ValueTo((float)count / need, StepTime).SetEase(Ease.InOutQuad);
        UpdateText(count, need);
        (IsActivateNextLevel, _button.Interactable) = (count >= need, count < need);
        if (IsActivateNextLevel)
            await SuccessProgressAnimation();
        return false;
    }

    public async Task ProgressExit()
    {
        if (Active)
            await this.FadeTo(0, StepTime);
        Active = false;
    }

    /// <summary>
    /// Flight and fades run side by side for 0.7 seconds, then the icon fades out in another 0.3.
    /// The rays are switched off as soon as they are invisible.
    /// </summary>
    public Sequence RunActivateAnimation(Vector2 worldPosition) => new Sequence()
        .Join(ToJump(_rays, worldPosition))
        .Join(_rays.FadeTo(0, JumpTime).SetEase(Ease.InQuad).OnComplete(() => _rays.Active = false))
        .Join(ToJump(_flyingIcon, worldPosition))
        .Join(_flyingIcon.FadeTo(1, JumpTime))
        .Append(_flyingIcon.FadeTo(0, StepTime));

    private static Tween ToJump(Node node, Vector2 end)
    {
        // Taken when the sequence is built, so the node must already be where its flight begins.
        var start = node.WorldPosition;
        // The added height 4t(1 - t) is 0 at both ends and 1 at the halfway point, which bends the
        // straight path into an arc that still ends exactly at the target.
        return Tween.Over(JumpTime, t => node.WorldPosition = Vector2.Lerp(start, end, t) + new Vector2(0, 4 * t * (1 - t)))
            .SetEase(Ease.InOutQuad);
    }

    private void UpdateText(int current, int finish) =>
        (_bar.Caption, _bar.Value) = ($"{current}/{finish}", (float)current / finish);

    /// <summary>
    /// The check mark pops up first and the rays follow, 0.6 seconds in all, which ProgressAwake
    /// waits for. It relies on the zero alphas set there.
    /// </summary>
    private Sequence SuccessProgressAnimation()
    {
        (_rays.Active, _checkMark.Scale) = (true, 0);
        SoundController.PlaySound(Sounds.AlbumProgressComplete);
        return new Sequence()
            .Join(_checkMark.FadeTo(1, StepTime))
            .Join(_checkMark.ScaleTo(1, StepTime).SetEase(Ease.OutBack))
            .Append(_rays.FadeTo(1, StepTime));
    }
}
