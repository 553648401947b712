using Lexigrove.Engine.Storage;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Developer;

/// <summary>
/// Makes the next start a new install. The data folder may be any that the player chose, with an "Albums" of their own in
/// it, so only what the game writes is deleted. The settings, the logs and the damaged saves that were set aside stay.
/// </summary>
public static class DataReset
{
    private static readonly string[] Folders = ["Levels", "Cache", "Albums", "services"];

    private static readonly string[] ServiceEntries =
        ["analytics", "consent.json", "game-service", "notifications.json", "store.json"];

    public static void Run(AlbumSetsConfig album)
    {
        PreferenceStore.Current.Wipe();
        // Not now, since the window and the services write once more on the way out.
        App.Current.Ended += () => DeleteFiles(album);
        App.Current.Quit();
    }

    private static void DeleteFiles(AlbumSetsConfig album)
    {
        string[] written =
        [
            App.DataPath("window.json"),
            .. Locales.LocaleNames.Concat(Enum.GetNames<LevelType>()).Select(name => App.DataPath("Levels", name)),
            .. Locales.LocaleNames.Select(name => App.DataPath("Cache", name)),
            .. album.SetItems.Select(set => set.PathDirectory),
            .. ServiceEntries.Select(name => App.DataPath("services", name)),
        ];
        foreach (var path in written)
            OwnFile.TryDelete(path, folder: Directory.Exists(path));
        foreach (var folder in Folders.Select(name => App.DataPath(name)).Where(IsEmptyFolder))
            OwnFile.TryDelete(folder, folder: true);
    }

    private static bool IsEmptyFolder(string path) => Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any();
}
