/*
 * Lays out the footer as empty slots for other code to fill, and on MenuExit switches them by
 * level type. PveSlider covers the space of WordsGift and AdsButton, so it is active only when
 * they are not. HintButton is left alone there and keeps its place in both cases.
 */
using Lexigrove.Game.Monetisation.Ads.Banner;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>The row of buttons above the banner. In a battle the score bar stands in for the flask and the video.</summary>
public sealed class GameFooterView : FadingBar, IMenuExitListener
{
    private const float ButtonSize = 240, Side = 100;

    public GameFooterView()
    {
        (Anchor, Size) = (Anchor.AlongBottom, new Vector2(0, ButtonSize + 16));
        Y = SafeArea.OffsetBanner + 8;
        Children = [WordsGift, AdsButton, HintButton, PveSlider];
    }

    public Node WordsGift { get; } = new() { Anchor = Anchor.Left, X = Side, Size = new(ButtonSize) };

    /// <summary>
    /// X comes to -100 - 240 - 30 = -370, which leaves a gap of 30 beside HintButton.
    /// </summary>
    public Node AdsButton { get; } = new() { Anchor = Anchor.Right, X = -Side - ButtonSize - 30, Size = new(ButtonSize) };

    public Node HintButton { get; } = new() { Anchor = Anchor.Right, X = -Side, Size = new(ButtonSize) };

    public Node PveSlider { get; } = new() { Anchor = Anchor.Left, X = 60, Size = new(850, ButtonSize), Active = false };

    public Task MenuExit(LevelType type)
    {
        PveSlider.Active = type == LevelType.Pve;
        AdsButton.Active = WordsGift.Active = type != LevelType.Pve;
        return Task.CompletedTask;
    }
}
