/*
 * Runs the level start of the pipeline against listeners made up by the test, with no scene behind
 * them. Each listener notes what it is told and then answers or throws, which shows how the
 * pipeline passes answers along and survives a failure.
 */
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Pipelines;
using Lexigrove.Game.Shell.Pipelines;

namespace Lexigrove.Tests.Game.Scene.Pipelines;

public sealed class GamePipelineTests
{
    [Fact]
    public void AFailingListenerCountsAsQuietAndTheRunGoesOn()
    {
        // Failures have to be allowed, as one listener throws on purpose.
        using var app = new HeadlessApp { AllowFailures = true };
        List<bool> told = [];
        // A null makes its listener throw. Each listener is told whether an earlier one has acted:
        // the first three hear false, since the throw counts as no action. The third answers true,
        // so the fourth and fifth hear true, even though the fourth itself says false.
        bool?[] answers = [false, null, true, false, false];
        var orders = new Orders([.. answers.Select(answer => new Listener(told, answer))]);
        var pipeline = new GamePipeline(orders, new AnalyticController().AnalyticsManager);

        var start = pipeline.StartLevelAsync(LevelType.Common);
        // The start has not been awaited yet, so the listeners are still at work.
        Assert.Equal(GamePipeline.Status.Loading, pipeline.CurrStatus);
        app.Await(start);
        Assert.Equal([false, false, false, true, true], told);
        Assert.Equal(GamePipeline.Status.Running, pipeline.CurrStatus);
        Assert.True(app.HasLogged("no answer"));
        // The failure is both logged and tracked, exactly once.
        Assert.Contains("no answer", Assert.Single(app.Tracked("handled_error")).Json);
    }

    private sealed class Listener(List<bool> told, bool? answer) : ILevelStartListener
    {
        public async Task<bool> StartLevel(bool hadAction, LevelType type)
        {
            told.Add(hadAction);
            // Waiting a frame first makes the answer, or the exception, arrive through the task
            // and not during the call.
            await Wait.NextFrame();
            return answer ?? throw new InvalidOperationException("no answer");
        }
    }

    /// <summary>
    /// Only the level start list is filled; the other stages have no listeners.
    /// </summary>
    private sealed record Orders(ILevelStartListener[] LevelStart) : IListenerOrders
    {
        public ISceneAwakeListener[] SceneAwake => [];
        public ISceneStartListener[] SceneStart => [];
        public IMenuStartListener[] MenuStart => [];
        public IMenuExitListener[] MenuExit => [];
        public ILevelAwakeListener[] LevelAwake => [];
        public ILevelFinishListener[] LevelFinish => [];
        public ILevelExitListener[] LevelExit => [];
        public IProgressAwakeListener[] ProgressAwake => [];
        public IProgressExitListener[] ProgressExit => [];
    }
}
