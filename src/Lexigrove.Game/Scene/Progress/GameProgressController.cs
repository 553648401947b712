using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Pipelines;

namespace Lexigrove.Game.Scene.Progress;

/// <summary>Runs the pack bar during play, and the progress screen from a finished level to the next.</summary>
public sealed partial class GameProgressController : IMenuExitListener
{
    private const float MoveTime = 0.5f;

    private readonly ProgressScreenView _screen;
    private readonly ProgressScreenManager _settings;
    private readonly GamePipeline _pipeline;
    private Tween? _completeAfterLevelAnimation, _wordFoundAnimation;
    private Action? _onComplete;
    private bool _isUp;

    public GameProgressController(ProgressScreenView screen, ProgressScreenManager settings, GamePipeline pipeline)
    {
        (_screen, _settings, _pipeline) = (screen, settings, pipeline);
        screen.SkipArea.Pressed += () => _completeAfterLevelAnimation?.Complete();
        // During play the bar stands in the header, which follows the window's top.
        Stage.Current.Reshaped += () =>
        {
            if (!_isUp)
                PackProgressView.Y = ProgressLayout.TopY;
        };
    }

    public PackProgressView PackProgressView => _screen.Bar;

    /// <summary>The screen has shown all that it has to show, and waits for the player.</summary>
    public bool IsEnabled { get; private set; }

    public void Setup(LevelType type)
    {
        var pack = Prefs.Player.LastActivePackId;
        var progress = (float)Prefs.Player.GetLastActiveLevelId(pack) / PacksInfo.Instance.PackLevelsCount[pack];
        PackProgressView.SetupView(pack, progress, type, isMenuView: false, isHideText: true);
        // A battle shows its icon with no bar beside it, and a daily level has a bar of its own there.
        PackProgressView.Active = type != LevelType.Daily;
    }

    /// <summary>The bar must be right before the game screen is uncovered, which is before its level wakes.</summary>
    public Task MenuExit(LevelType type)
    {
        Setup(type);
        return Task.CompletedTask;
    }

    public void OnWordFoundAnimation()
    {
        _wordFoundAnimation?.Complete();
        _wordFoundAnimation = Pulse(finalDialog: false);
    }

    /// <summary>Call it once the progress has moved on; <paramref name="onComplete"/> is to start the next level.</summary>
    public void PlayLevelCompleteAnimation(int lastPackId, Action? onComplete)
    {
        (_onComplete, _isUp, _screen.SkipArea.Active) = (onComplete, true, true);
        _settings.UpdateConfig();
        _wordFoundAnimation?.Complete();
        _completeAfterLevelAnimation = CreateLevelCompleteAnimation(lastPackId).OnComplete(() =>
        {
            _screen.SkipArea.Active = false;
            if (_settings.StayOnScreen)
                ScreenShown().Forget();
            else
                PostSwitchLevelAnimationCallback();
        });
        CurrentScreen.Value = CurrentScreen.Screen.Progress;
    }

    /// <summary>Leaves for the next level.</summary>
    public void PostSwitchLevelAnimationCallback() => Leave(toNextLevel: true).Forget();

    /// <summary>Leaves with no ad, sound or next level, for a caller that opens another screen itself.</summary>
    public void SilentlySwitchLevelAnimation() => Leave(toNextLevel: false).Forget();

    private async Task ScreenShown()
    {
        AdsManager.Instance.Show(AdPlacements.BannerFinalScreen);
        _screen.Controls.TakesInput = true;
        await _pipeline.ProgressAwakeAsync();
        // The player may have left while the last listeners were still at work.
        IsEnabled = _isUp;
    }

    private async Task ScreenHided()
    {
        (IsEnabled, _screen.Controls.TakesInput) = (false, false);
        await _pipeline.ProgressExitAsync();
        AdsManager.Instance.Banner.Hide();
    }

    private async Task Leave(bool toNextLevel)
    {
        if (!_isUp)
            return;
        _isUp = false;
        if (_settings.StayOnScreen)
            ScreenHided().Forget();
        await Wait.RealSeconds(0.2f);
        if (toNextLevel)
        {
            AdsManager.Instance.Show(AdPlacements.InterstitialButtonClick);
            SoundController.PlaySound(Sounds.LevelOrPackDoneOut);
        }
        await new Sequence()
            .Append(_screen.Congrats.FadeTo(0, 0.3f))
            .Append(PackProgressView.SwitchToSimpleView(MoveTime))
            .Join(MoveBar(ProgressLayout.TopY, ProgressLayout.TopScale));
        if (toNextLevel)
            _onComplete?.Invoke();
    }
}
