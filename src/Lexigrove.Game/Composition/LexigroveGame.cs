using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Developer;
using Lexigrove.Game.Shell.Startup;

namespace Lexigrove.Game.Composition;

/// <summary>The game's entry, for any host.</summary>
public static class LexigroveGame
{
    /// <summary>Starts the game in the running app; the host then only ticks it, feeds it input and draws it.</summary>
    public static void Start()
    {
        if (DebugValues.IsTest)
            Prefs.Setup(new NullPrefsProvider());
        else
            StorageNotices.Watch(PreferenceStore.Current);
        new StartAppController(ManagerSingletons.Build).Run().Forget();
    }
}
