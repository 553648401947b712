using Lexigrove.Engine.Storage;
using Lexigrove.Game.Developer;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Composition;

/// <summary>The game's entry, for any host.</summary>
public static class LexigroveGame
{
    /// <summary>Loads fonts, texts and libraries on other threads, while the host opens its window. It needs no app.</summary>
    public static void WarmUp()
    {
        // What fails here fails again when it is needed, and is reported then.
        Task.Run(() => Label.Measure("<color=red>0", 1, Font.Regular));
        Task.Run(() => LocalizationProvider.Tables);
        Task.Run(PreferenceStore.WarmUp);
        Task.Run(RemoteConfigParameters.WarmUp);
    }

    /// <summary>
    /// Checks the shipped content on another thread, while the host starts; the host waits for it before it starts the
    /// game, and a <see cref="DamagedInstallException"/> then names a file that is missing or damaged. It needs no app.
    /// </summary>
    public static Task<InstalledContent> CheckInstall() => Task.Run(() => InstalledContent.Check(App.ContentPath()));

    /// <summary>Starts the game in the running app; the host then only ticks it, feeds it input and draws it.</summary>
    /// <param name="install">What <see cref="CheckInstall"/> found, against which shipped files are read.</param>
    public static void Start(InstalledContent install)
    {
        InstalledContent.Current = install;
        StoredBounds.OfKey = SavedKeys.MostLength;
        if (DebugValues.IsTest)
            Prefs.Setup(new NullPrefsProvider());
        else
            StorageNotices.Watch(PreferenceStore.Current);
        Locales.ReportMissing();
        new StartAppController(ManagerSingletons.Build).Run().Forget();
    }
}
