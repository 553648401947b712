using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.Pipelines;

/// <summary>
/// The phases of a level and of the progress screen. An awaited listener that fails does not end its run, unless a damaged
/// install lies behind it: that ends the game, and the listeners after it would meet a level that never came.
/// </summary>
public sealed class GamePipeline(IListenerOrders orders, IAnalyticsManager analytics)
{
    public enum Status { Null, Loading, Running, Unload }

    public Status CurrStatus { get; private set; }

    public async Task StartLevelAsync(LevelType type)
    {
        CurrStatus = Status.Loading;
        await Run(orders.LevelAwake, listener => listener.AwakeLevel(type));
        await RunChained(orders.LevelStart, (listener, hadAction) => listener.StartLevel(hadAction, type));
        CurrStatus = Status.Running;
    }

    /// <summary>Every <see cref="ILevelFinishListener.FinishLevel"/> has run by the time this returns its task.</summary>
    public async Task FinishLevelAsync(LevelFinishData data)
    {
        foreach (var listener in orders.LevelFinish)
            listener.FinishLevel(data);
        await Run(orders.LevelFinish, listener => listener.PostFinishLevel(data));
    }

    public async Task ExitLevelAsync()
    {
        CurrStatus = Status.Unload;
        await Run(orders.LevelExit, listener => listener.ExitLevel());
        CurrStatus = Status.Null;
    }

    public Task ProgressAwakeAsync() =>
        RunChained(orders.ProgressAwake, (listener, hadAction) => listener.ProgressAwake(hadAction));

    public Task ProgressExitAsync() => Run(orders.ProgressExit, listener => listener.ProgressExit());

    private Task RunChained<T>(T[] listeners, Func<T, bool, Task<bool>> call)
    {
        var hadAction = false;
        return Run(listeners, async listener => hadAction |= await call(listener, hadAction));
    }

    private async Task Run<T>(T[] listeners, Func<T, Task> call)
    {
        foreach (var listener in listeners)
        {
            try
            {
                await call(listener);
            }
            catch (Exception exception) when (DamagedInstallException.In(exception) == null)
            {
                Log.Failure(exception);
                analytics.TrackEvent(new HandledErrorAnalyticEvent(exception));
            }
        }
    }
}
