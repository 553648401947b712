namespace Lexigrove.Game.Scene.Pipelines;

/// <summary>Wakes and then starts the main scene, with a frame after each listener so that the splash keeps moving.</summary>
public sealed class ScenePipeline(IListenerOrders orders)
{
    public bool HasStarted { get; private set; }

    /// <summary>The frames that <see cref="Run"/> takes at least: one after each listener.</summary>
    public int Frames => orders.SceneAwake.Length + orders.SceneStart.Length;

    public async Task Run()
    {
        foreach (var listener in orders.SceneAwake)
        {
            await listener.SceneAwake();
            await Wait.NextFrame();
        }
        foreach (var listener in orders.SceneStart)
        {
            await listener.SceneStart();
            await Wait.NextFrame();
        }
        HasStarted = true;
    }
}
