using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Loading;

namespace Lexigrove.Driver;

/// <summary>The whole game, headless, played through real hit-testing. Each feature's moves have a file of their own.</summary>
public sealed partial class GameDriver : HeadlessApp
{
    /// <summary>Starts the game and waits for its first screen.</summary>
    /// <param name="prepare">Runs in the new app before the game starts, to set saved values, remote values and files.</param>
    /// <param name="language">The computer's language.</param>
    /// <param name="dataFolder">A folder to use and leave behind; otherwise a fresh one.</param>
    /// <param name="seed">Seeds the game's chance.</param>
    public GameDriver(Action<GameDriver>? prepare = null, string language = "en", string? dataFolder = null, int seed = 1)
        : base(dataFolder, seed)
    {
        Platform.SystemLanguage = language;
        Launch(prepare);
    }

    public ManagerSingletons Scene =>
        ManagerSingletons.Instance ?? throw new InvalidOperationException("The main scene is not open.");

    protected override string ScreenName =>
        $"{CurrentScreen.Value}{(ManagerSingletons.Instance?.DialogsManager.GetTopDialog<object>() is { } dialog ? $" under {dialog.GetType().Name}" : "")}";

    public override void Restart(bool kill = false, string? notification = null)
    {
        base.Restart(kill, notification);
        Launch(null);
    }

    private void Launch(Action<GameDriver>? prepare)
    {
        try
        {
            prepare?.Invoke(this);
            LexigroveGame.Start(LexigroveGame.CheckInstall().GetAwaiter().GetResult());
            WaitUntil(() => ManagerSingletons.Instance is { ScenePipeline.HasStarted: true }
                && !LoadingScreenController.Instance.Active);
        }
        catch
        {
            // Nobody will get to dispose a driver whose constructor throws, and its thread must be free for the next.
            App.Abandon();
            throw;
        }
    }
}
