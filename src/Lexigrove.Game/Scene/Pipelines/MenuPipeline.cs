using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.Pipelines;

/// <summary>The phases of the main menu. Runs may overlap, and a failing listener ends only its own run.</summary>
public sealed class MenuPipeline(IListenerOrders orders)
{
    public void MenuStart(LevelType? type) => Start(type).Forget();

    public void MenuExit(LevelType type) => Exit(type).Forget();

    private async Task Start(LevelType? type)
    {
        var hadAction = false;
        foreach (var listener in orders.MenuStart)
            hadAction |= await listener.MenuStart(hadAction, type);
    }

    private async Task Exit(LevelType type)
    {
        foreach (var listener in orders.MenuExit)
            await listener.MenuExit(type);
    }
}
