/*
 * Pops the button in when the progress screen wakes, and leaves for the next level on a press or
 * when the countdown runs out. Both ways end in GoOn, which hands over to GameProgressController.
 * ProgressExit then stops the countdown, the pop-in and the pointing hand, so that none of them
 * outlives the screen.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Album.Progress;
using Lexigrove.Game.Modes.Album.Widgets;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Scene.Progress;

/// <summary>The progress screen's main button. With a delay in the settings it fills up, and then presses itself.</summary>
public sealed class NextLevelButtonView : Node, IProgressAwakeListener, IProgressExitListener
{
    private const float StepTime = 0.3f;

    private static readonly AppLocal<Action?> ManualClicked = new();

    private readonly ProgressScreenManager _settings;
    private readonly GameProgressController _progress;
    private readonly FullBoardView _boardView;
    private readonly ProgressPictureView _picture;
    private readonly DialogsManager _dialogs;
    private readonly LevelWithPictureBackgroundButtonView _levelWithPicture = new();
    private readonly Panel _light =
        new() { Anchor = Anchor.Fill, Size = new(36), Radius = 76, Color = Color.White.WithAlpha(0.4f) };
    private readonly Node _countdown = new() { Anchor = Anchor.AlongLeft, Mask = true };
    private readonly TutorialCursorView _hand = new() { Loops = Tween.Forever, Position = new(230, -10) };
    private Sequence? _popIn;

    public NextLevelButtonView(
        ProgressScreenManager settings, GameProgressController progress, FullBoardView boardView, ProgressPictureView picture,
        DialogsManager dialogs)
    {
        (_settings, _progress, _boardView, _picture, _dialogs) = (settings, progress, boardView, picture, dialogs);
        (Position, Size, Alpha) = (ProgressLayout.NextLevel, Button.Size, 0);
        // The panel has the button's full size and is masked by the countdown node, so widening
        // that node uncovers the panel without stretching its round corners.
        _countdown.Add(new Panel { Anchor = Anchor.Left, Size = Size, Radius = 60, Color = Color.White.WithAlpha(0.25f) });
        // Taking the caption's place among the children puts the fill behind the text.
        Button.Face.Add(_countdown).SiblingIndex = Button.Caption.SiblingIndex;
        Button.Face.Add(_levelWithPicture);
        Button.Clicked += () =>
        {
            ManualClicked.Value?.Invoke();
            GoOn();
        };
        Children = [_light, Button, _hand];
    }

    /// <summary>Raised for the player's press, never for the countdown's.</summary>
    public static event Action OnManualClickedNextLevel
    {
        add => ManualClicked.Value += value;
        remove => ManualClicked.Value -= value;
    }

    public PushButton Button { get; } = new() { Name = "NextLevel", GreysWhenDisabled = false, Interactable = false };

    public bool IsPointedAt => _hand.IsRunning;

    /// <summary>
    /// Returns without waiting for the pop-in, and reports no action of its own.
    /// </summary>
    public Task<bool> ProgressAwake(bool hadAction)
    {
        // Barely there, since a node at alpha 0 takes no press, and the player may press in the first frame.
        (_light.Alpha, _light.Scale, Scale, Alpha, Button.Interactable) = (0, 1, 1, 0.001f, true);
        // Clears what the last countdown left behind.
        SetChangeProgress(0);
        InitNextLvtText(bias: 0);
        _levelWithPicture.Init();
        SoundController.PlaySound(Sounds.ButtonNextLevel);
        // The label first shows the last level's number, and changes to the one after it at 0.6
        // seconds, when the button is largest.
        _popIn = new Sequence()
            .Append(this.FadeTo(1, StepTime))
            .Append(this.ScaleTo(1.2f, StepTime).SetEase(Ease.InQuad))
            .Join(_light.FadeTo(1, StepTime))
            .AppendCallback(() => InitNextLvtText(bias: 1))
            .Append(this.ScaleTo(1, StepTime))
            .Join(_light.FadeTo(0, StepTime))
            .Join(_light.ScaleTo(1.5f, StepTime))
            .OnComplete(CheckTutorial);
        // These steps join the same sequence, so its OnComplete, and with it the hand, waits for
        // them too.
        if (_picture.IsActivateNextLevel)
        {
            _popIn.Append(_picture.RunActivateAnimation(WorldPosition))
                .AppendCallback(_levelWithPicture.RunAnimation)
                .AppendInterval(1);
        }
        // With a delay of zero the screen stays until the player presses.
        if (_settings.ChangeDelay > 0)
            StartRoutine(AutoChange);
        return Task.FromResult(false);
    }

    public Task ProgressExit()
    {
        // A second press during the fade would otherwise play the click again, though the
        // controller ignores a repeated leave.
        Button.Interactable = false;
        SoundController.PlaySound(Sounds.ButtonPlay);
        StopRoutines();
        // A pop-in still running would fight the fade below over the alpha, and could start the
        // hand on a screen that is closing.
        _popIn?.Kill();
        _hand.StopAnimation();
        this.FadeTo(0, StepTime);
        return Task.CompletedTask;
    }

    private void InitNextLvtText(int bias) => Button.Caption.SetKeyFormat(
        LocalizationKeys.GameProgressNextLevelButtonKey, Prefs.Player.GetLastLevelId(LevelType.Common) + bias);

    /// <summary>
    /// Takes a share from 0 to 1 of the button's width.
    /// </summary>
    private void SetChangeProgress(float share) => _countdown.Width = Width * share;

    /// <summary>
    /// The hand points only until the first time GoOn has run, be it by a press or by the
    /// countdown.
    /// </summary>
    private void CheckTutorial()
    {
        if (!Prefs.Player.ClickedNextButton)
            _hand.StartAnimation();
    }

    private async Task AutoChange(Routine routine)
    {
        // Three steps, 0.9 seconds in all, let the pop-in finish before the fill begins.
        await routine.Seconds(3 * StepTime);
        for (var time = 0f; time < _settings.ChangeDelay;)
        {
            // The count stands under a dialog or the board, and waits for them to go rather than looking in every frame.
            await routine.Until(() => _dialogs.IsEmpty && !_boardView.ShowingBoard, _dialogs.Changed, _boardView.ShowingChanged);
            // Drawn before the time is added, so the fill starts from nothing. With a delay of 4
            // seconds, it covers a quarter of the button after 1 second.
            SetChangeProgress(time / _settings.ChangeDelay);
            // Only frames that pass the wait above add to the time, so a dialog pauses the count
            // and does not reset it.
            time += Clock.Delta;
            await routine.NextFrame();
        }
        GoOn();
    }

    private void GoOn()
    {
        Prefs.Player.ClickedNextButton = true;
        _progress.PostSwitchLevelAnimationCallback();
    }
}
