/*
 * Draws a pack's progress in two looks: the full one has title, bar and a ring round the icon, the
 * simple one a wide plain bar behind the icon. SetupView sets pack, colours, texts and progress at
 * once, and must come before the animations, which start from the values on show. The Switch
 * methods fade between the looks, and both bars carry the same value throughout, so neither needs
 * an update at the swap.
 */
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.Progress;

public enum PackProgressViewType { MainMenu, FinalDialog }

/// <summary>A pack's icon, centred on the node, over its title and bar. The simple look has a plain bar behind it.</summary>
public sealed class PackProgressView : Node
{
    private const float BackgroundProgressColorAlpha = 0.2f, LookSwapTime = 0.1f;

    private readonly PackProgressViewType _viewType;
    private readonly Panel _halo = new() { Size = new(384), Radius = Panel.Round };
    private readonly Panel _ring = new() { Size = new(332), Radius = Panel.Round };
    private readonly Panel _ripple = new() { Radius = Panel.Round, Color = Color.Clear, Border = 14, Alpha = 0 };
    private readonly Image _picture = new(null, 206);
    private readonly Label _title =
        new() { FontSize = TextSize.Heading, Size = new(Labels.ContentWidth, 0), Y = -268, Shadow = new(Palette.Well, 6) };
    private readonly ProgressBar _bar = new() { Size = new(700, 84), Y = -386 };
    private readonly ProgressBar _simpleBar = new() { Size = new(2760, 150), Alpha = 0 };
    private readonly Particles _sparks = new() { Sprite = "fx/star", Colors = Palette.Confetti, Drag = 0.9f };
    /// <summary>
    /// Each groups the parts of the full look that fade together. The disc and the picture belong
    /// to neither, and so stay in both looks.
    /// </summary>
    private readonly Node _iconBack, _details;

    public PackProgressView(PackProgressViewType viewType)
    {
        _viewType = viewType;
        _iconBack = new Node { Children = [_halo, _ring] };
        _details = new Node { Children = [_title, _bar] };
        var disc = new Panel { Size = new(300), Radius = Panel.Round, Color = Palette.Card };
        Icon = new Node { Children = [_iconBack, disc, _picture] };
        Children = [_simpleBar, _ripple, _sparks, _details, Icon];
        // Completed on the spot, so the view begins in the simple look with no visible fade. The
        // menu's view keeps the full look.
        if (viewType == PackProgressViewType.FinalDialog)
            SwitchToSimpleView(0).Complete();
    }

    public Node Icon { get; }

    /// <summary>From 0 to 1; moves both bars and the percentage.</summary>
    public float Progress
    {
        get => _bar.Value;
        private set
        {
            _bar.Value = _simpleBar.Value = value;
            // A value of 0.05 reads 5.00%, with the decimal sign of the current language.
            _bar.Caption = string.Format(LanguageSettings.Instance.Culture, "{0:F2}%", _bar.Value * 100);
        }
    }

    public static string GetPackIcon(int packId, LevelType type) => type switch
    {
        LevelType.Daily => PacksInfo.DailyIcon,
        LevelType.Pve => PacksInfo.PveIcon,
        _ => PacksInfo.Instance.PackIconSprites[packId],
    };

    /// <summary>
    /// Sets everything without animation. The pack must be a valid index even for a daily or battle
    /// level, since colour and title still come from it.
    /// </summary>
    public void SetupView(int packId, float progressValue, LevelType type, bool isMenuView, bool isHideText)
    {
        var color = PacksInfo.Instance.PackColors[packId];
        _bar.Fill.Color = _simpleBar.Fill.Color = _ring.Color = _ripple.BorderColor = color;
        // As they are, the darker pack colours are weak against the sky.
        _title.Color = color.Lighten(0.45f);
        _bar.Track.Color = _halo.Color = color.WithAlpha(BackgroundProgressColorAlpha);
        _picture.Sprite = GetPackIcon(packId, type);
        _title.Text = PacksInfo.PackTitle(packId).Replace('\n', ' ');
        // Hides only the title and the percentage, through the same two values that FadeTexts
        // animates later.
        _title.Alpha = _bar.CaptionAlpha = isHideText ? 0 : 1;
        _simpleBar.Active = type == LevelType.Common;
        Progress = progressValue;
        // The menu gives no percentage for the last pack. This must follow the line that sets
        // Progress, whose setter writes the caption again.
        if (isMenuView && packId == PacksInfo.Instance.PacksCount - 1)
            _bar.Caption = "";
    }

    /// <summary>
    /// Goes through the Progress setter, so the percentage counts up along with both bars.
    /// </summary>
    public Tween PlayProgressAnimation(float toProgress, float duration) =>
        this.Animate(() => Progress, value => Progress = value, toProgress, duration);

    public void SpawnColorSparks(bool finalDialog)
    {
        (_sparks.Lifetime, _sparks.Speed, _sparks.SparkSize) = finalDialog
            ? ((1.3f, 1.3f), (720, 1020), (52, 92))
            : ((1f, 1f), (180, 340), (26, 42));
        // One to each sector, which makes a ring where chance would make clumps.
        var count = finalDialog ? 20 : 15;
        for (var i = 0; i < count; i++)
        {
            // With 20 sparks each sector is 18 degrees wide, and a spark uses the first 0.6 of it:
            // the first flies between 0 and 10.8 degrees, the second between 18 and 28.8.
            _sparks.Direction = (360f * i / count, 360f * (i + 0.6f) / count);
            _sparks.Emit(1);
        }
        // Ends the ripple of an earlier burst, which would otherwise fight this one over size and
        // alpha. SetTarget below ties the new tween to the node, so that this call can find it
        // next time.
        _ripple.KillTweens();
        // The ring grows from 380 to 900 as it fades from 0.7 to 0; halfway it is 640 wide at
        // 0.35.
        Tween.Over(0.7f, t => (_ripple.Size, _ripple.Alpha) = (new Vector2(float.Lerp(380, 900, t)), 0.7f * (1 - t)))
            .SetTarget(_ripple);
    }

    public Sequence HideTextsAnimation() => FadeTexts(0, 0.3f);

    public Sequence ShowTitleAnimation(float duration) =>
        FadeTexts(1, duration).Join(Tween.Over(duration, t => _title.Scale = float.Lerp(1.5f, 1, t)).SetEase(Ease.OutBack));

    public Sequence SwitchToFullView(float duration) => new Sequence()
        .Join(_details.FadeTo(1, duration))
        .Join(_iconBack.FadeTo(1, LookSwapTime))
        .Join(_simpleBar.FadeTo(0, LookSwapTime));

    /// <summary>
    /// The plain bar comes in last: over 0.5 seconds, it fades in from 0.4 on. The lower limit of
    /// zero serves durations shorter than the swap, such as the constructor's 0.
    /// </summary>
    public Sequence SwitchToSimpleView(float duration) => new Sequence()
        .Join(_details.FadeTo(0, duration))
        .Join(_iconBack.FadeTo(0, LookSwapTime))
        .Insert(Math.Max(0, duration - LookSwapTime), _simpleBar.FadeTo(1, LookSwapTime));

    /// <summary>
    /// Runs each time the menu's view is enabled, for one short burst of sparks.
    /// </summary>
    protected override void OnEnabled()
    {
        if (_viewType == PackProgressViewType.MainMenu)
            StartRoutine(Twinkle);
    }

    // It dies down, so that a menu left alone costs no drawing.
    private async Task Twinkle(Routine routine)
    {
        (_sparks.Rate, _sparks.Lifetime, _sparks.Speed, _sparks.SparkSize) = (6, (1.6f, 2.2f), (280, 380), (28, 48));
        _sparks.Play();
        await routine.Seconds(3);
        _sparks.Stop();
    }

    /// <summary>
    /// Fades the caption by its own alpha, so the bar itself stays in sight while the texts go.
    /// </summary>
    private Sequence FadeTexts(float alpha, float duration) => new Sequence()
        .Join(_title.FadeTo(alpha, duration))
        .Join(_bar.Animate(() => _bar.CaptionAlpha, value => _bar.CaptionAlpha = value, alpha, duration));
}
