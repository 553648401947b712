namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>The frame of the game screen, which <see cref="GameScreenBuilder"/> fills.</summary>
public sealed class GameScreenView : Node
{
    public GameHeaderView Header { get; } = new();

    public GameFooterView Footer { get; } = new();

    /// <summary>The place of the word list, which is moved to the room that each board leaves below the header.</summary>
    public Node WordList { get; } = new() { Size = new(1190, 150), Y = 770 };

    protected override void OnEnabled()
    {
        Header.Reset(isShown: true);

        // It fades in with the board.
        Footer.Reset(isShown: false);
    }
}
