namespace Lexigrove.Game.Scene.Pipelines;

/// <summary>Who takes part in each phase of the main scene, in the order in which they are called.</summary>
public interface IListenerOrders
{
    ISceneAwakeListener[] SceneAwake { get; }

    ISceneStartListener[] SceneStart { get; }

    IMenuStartListener[] MenuStart { get; }

    IMenuExitListener[] MenuExit { get; }

    ILevelAwakeListener[] LevelAwake { get; }

    ILevelStartListener[] LevelStart { get; }

    ILevelFinishListener[] LevelFinish { get; }

    ILevelExitListener[] LevelExit { get; }

    IProgressAwakeListener[] ProgressAwake { get; }

    IProgressExitListener[] ProgressExit { get; }
}
