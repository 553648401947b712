using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Shell.Pipelines;

// A listener of a start phase is told by hadAction whether an earlier one of the same run has shown the player
// something, and returns whether it did so itself.

public interface ISceneAwakeListener
{
    Task SceneAwake();
}

public interface ISceneStartListener
{
    Task SceneStart();
}

public interface IMenuStartListener
{
    /// <summary>The type is null for the shop and settings tabs.</summary>
    Task<bool> MenuStart(bool hadAction, LevelType? type);
}

public interface IMenuExitListener
{
    Task MenuExit(LevelType type);
}

public interface ILevelAwakeListener
{
    Task AwakeLevel(LevelType type);
}

public interface ILevelStartListener
{
    Task<bool> StartLevel(bool hadAction, LevelType type);
}

public interface ILevelFinishListener
{
    /// <summary>Runs for every listener, within one frame, before any <see cref="PostFinishLevel"/>.</summary>
    void FinishLevel(LevelFinishData data) { }

    Task PostFinishLevel(LevelFinishData data) => Task.CompletedTask;
}

public interface ILevelExitListener
{
    Task ExitLevel();
}

public interface IProgressAwakeListener
{
    Task<bool> ProgressAwake(bool hadAction);
}

public interface IProgressExitListener
{
    Task ProgressExit();
}
