using System.IO.Compression;
using System.Text.Json;
using System.Text.RegularExpressions;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>The format of level archives: a zip of numbered files, each a JSON array of boards.</summary>
public static partial class LevelArchive
{
    private const int MaxUnpackedBytes = 32 << 20;

    /// <summary>No level file unpacks to more than a whole archive may.</summary>
    public const int LargestFile = MaxUnpackedBytes;

    /// <summary>The most that a download may hold: an archive never packs much larger than what it unpacks to.</summary>
    public const int LargestArchive = MaxUnpackedBytes + (1 << 20);

    [GeneratedRegex(@"^-?[0-9]{1,9}\.json\z")]
    public static partial Regex PackFileNameTemplate { get; }

    /// <summary>Where the shipped archive lies in the content folder.</summary>
    public static string ContentName(string lang, LevelType type) =>
        Path.Combine("Levels", lang, $"{type.ToString().ToLowerInvariant()}_{lang}.zip");

    /// <summary>How many level files the game can use: one a pack, or those that hold the stored daily or battle levels.</summary>
    public static int MostFiles(LevelType type) =>
        type == LevelType.Common ? PacksInfo.Instance.PacksCount : LevelLoader.StoredLevels / LevelFiles.LevelsPerFile;

    /// <summary>The texts of the level files by name. Folders in the archive and all other entries are ignored.</summary>
    /// <exception cref="InvalidDataException">
    /// The bytes are not a zip archive of a sane size, or hold more level files than <paramref name="mostFiles"/>.
    /// </exception>
    public static Dictionary<string, string> Read(byte[] bytes, int mostFiles = int.MaxValue)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
        var entries = zip.Entries.Select(entry => (entry, Name: entry.FullName.Split('/', '\\')[^1]))
            .Where(entry => PackFileNameTemplate.IsMatch(entry.Name))
            .ToList();
        if (entries.Count > mostFiles)
            throw new InvalidDataException($"The archive holds {entries.Count} level files, more than the {mostFiles} the game can use.");
        var files = new Dictionary<string, string>();
        long room = MaxUnpackedBytes;
        foreach (var (entry, name) in entries)
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("The archive unpacks to more than any set of levels needs.");
            var unpacked = new MemoryStream();
            using (var stream = entry.Open())
                stream.CopyTo(unpacked);
            // A damaged download can still hold boards that pass their checks.
            if (Crc32.Of(unpacked.GetBuffer().AsSpan(0, (int)unpacked.Length)) != entry.Crc32)
                throw new InvalidDataException($"The level file {OutsideText.Quote(entry.FullName)} does not match its checksum.");
            unpacked.Position = 0;
            using var reader = new StreamReader(unpacked);
            files[name] = reader.ReadToEnd();
        }
        return files;
    }

    /// <exception cref="InvalidDataException">The text is not a full file of boards that can be played.</exception>
    public static BoardData[] ParseFile(string name, string text, LevelType type)
    {
        try
        {
            var boards = BoardData.ParseAll(text);

            // A short common pack wraps around; daily and battle numbers address their files directly.
            var fault = boards.Length < (type == LevelType.Common ? 1 : LevelFiles.LevelsPerFile)
                ? $"only {boards.Length} boards"
                : boards.Select(BoardRules.FindFault).FirstOrDefault(found => found != null);
            return fault == null ? boards : throw new InvalidDataException($"{name}: {fault}");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{name}: {exception.Message}", exception);
        }
    }
}
