using System.Globalization;
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>The installed level files of one language and type, unpacked from the shipped archive on demand.</summary>
public readonly record struct LevelFiles(string Lang, LevelType Type)
{
    /// <summary>Daily and battle levels in a file; a common file holds one pack.</summary>
    public const int LevelsPerFile = 250;

    private const int HashLength = 5;

    private string Folder => Type == LevelType.Common ? App.DataPath("Levels", Lang) : App.DataPath("Levels", $"{Type}", Lang);

    /// <summary>Names a board by its language, the edition of the installed files and its number in them.</summary>
    public string GetLvlid(int index)
    {
        var hash = Prefs.Player.GetLevelsHash(Lang, Type);
        return $"{Lang}{(string.IsNullOrEmpty(hash) ? SetNewHash() : hash)}.{index + 1}";
    }

    public BoardData[] Read(int number)
    {
        var name = $"{number}.json";
        var path = Path.Combine(Folder, name);
        var isInstalled = File.Exists(path);
        try
        {
            if (isInstalled)
                return LevelArchive.ParseFile(name, RegularFile.ReadText(path, LevelArchive.LargestFile), Type);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Restoring the damaged level file {path}: {OutsideText.Reason(exception)}");
        }

        var (most, type, install) = (LevelArchive.MostFiles(Type), Type, InstalledContent.Current);
        // The shipped archive passed the install check, so a level file that it lacks or cannot play is damage to it.
        var (shipped, boards) = InstalledContent.Read(App.ContentPath(LevelArchive.ContentName(Lang, Type)), archive =>
        {
            var files = LevelArchive.Read(install.ReadFile(archive, LevelArchive.LargestArchive), most);
            var text = files.GetValueOrDefault(name) ?? throw new InvalidDataException($"It holds no level file {name}.");
            return (files, LevelArchive.ParseFile(name, text, type));
        });

        // The neighbours of a damaged file may come from a download and are left alone. On a full disk the level still plays.
        Write(isInstalled ? new() { [name] = shipped[name] } : shipped);
        return boards;
    }

    /// <summary>Installs the level files of an archive, or none of them if any is unsound.</summary>
    public bool Extract(byte[] archive)
    {
        try
        {
            var files = LevelArchive.Read(archive, LevelArchive.MostFiles(Type));
            foreach (var (name, text) in files)
                LevelArchive.ParseFile(name, text, Type);
            return files.Count > 0 && Write(files);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Log.Error($"Rejected a level archive for \"{Lang}\": {OutsideText.Reason(exception)}");
            return false;
        }
    }

    // Each file is whole or absent after a kill. A power cut may lose one, which then comes back from the shipped
    // archive or the next download, so the files are not flushed one by one.
    private bool Write(Dictionary<string, string> files)
    {
        var folder = Folder;
        var isWritten = files.All(file => AtomicFile.TryWrite(Path.Combine(folder, file.Key), file.Value, durably: false));
        SetNewHash();
        return isWritten;
    }

    private string SetNewHash()
    {
        var hash = (Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [])
            .Where(path => LevelArchive.PackFileNameTemplate.IsMatch(Path.GetFileName(path)))
            .OrderBy(path => int.Parse(Path.GetFileNameWithoutExtension(path), CultureInfo.InvariantCulture))
            .Aggregate(0, (sum, path) => HashUtils.CombineHash(sum, HashUtils.ToHash(BytesOf(path))));
        var text = HashUtils.ToString(hash, HashLength);
        Prefs.Player.SetLevelsHash(text, Lang, Type);
        return text;

        // One that cannot be read counts as empty: reading it for its level restores it, and names the edition anew.
        static byte[] BytesOf(string path)
        {
            try
            {
                return RegularFile.Read(path, LevelArchive.LargestFile);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }
    }
}
