using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>The top bar of the game screen, and below it room for the pack's bar or, on a daily level, the gem's.</summary>
public sealed class GameHeaderView : FadingBar, IMenuExitListener
{
    public GameHeaderView()
    {
        (Anchor, Size) = (Anchor.AlongTop, new Vector2(0, 296));
        Children = [DailyGroup];
    }

    public Node DailyGroup { get; } = new() { Anchor = Anchor.Bottom, Size = new(720, 120) };

    public Task MenuExit(LevelType type)
    {
        DailyGroup.Alpha = type == LevelType.Daily ? 1 : 0;
        return Task.CompletedTask;
    }
}
