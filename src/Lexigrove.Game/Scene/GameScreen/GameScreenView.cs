using Lexigrove.Game.Monetisation.Ads;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>The frame of the game screen, which <see cref="GameScreenBuilder"/> fills.</summary>
public sealed class GameScreenView : Node
{
    public GameHeaderView Header { get; } = new();

    public GameFooterView Footer { get; } = new();

    /// <summary>The band between the drawn word and the header. It is fitted to each board as its level starts.</summary>
    public Node WordList { get; } = new() { Size = new(1190, 150), Y = 770 };

    // Entering from a menu, the screen is whole as soon as it is uncovered; between levels the footer fades in.
    protected override void OnEnabled()
    {
        Header.Reset(isShown: true);
        Footer.Reset(isShown: true);
    }

    // A dialog that closes while the level is being left brings the banner back, which would then cover the menu's tabs.
    protected override void OnDisabled() => AdsManager.Instance.Banner.Hide();
}
