using System.IO.Compression;
using System.Text;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Tools.Levels;

/// <summary>How a series of boards is split into the numbered files of a shipped archive.</summary>
public static class ArchiveLayout
{
    // Not the time of writing, so that the same boards give the same bytes.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static int[] FileSizes(LevelType type) => type == LevelType.Common
        ? [.. PacksInfo.Instance.PackLevelsCount.SkipLast(1)]
        : [.. Enumerable.Repeat(LevelFiles.LevelsPerFile, LevelLoader.StoredLevels / LevelFiles.LevelsPerFile)];

    public static byte[] Pack(LevelType type, List<BoardData> boards)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            var first = 0;
            foreach (var (number, size) in FileSizes(type).Index())
            {
                var entry = zip.CreateEntry($"{number}.json", CompressionLevel.SmallestSize);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(Encoding.UTF8.GetBytes($"[\n{string.Join(",\n", boards.GetRange(first, size))}\n]\n"));
                first += size;
            }
        }
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">A file is missing or holds the wrong number of boards.</exception>
    public static List<BoardData> Unpack(LevelType type, byte[] archive)
    {
        var files = LevelArchive.Read(archive);
        var boards = new List<BoardData>();
        foreach (var (number, size) in FileSizes(type).Index())
        {
            var records = BoardData.ParseAll(files.GetValueOrDefault($"{number}.json", "[]"));
            if (records.Length != size)
                throw new InvalidDataException($"{type} file {number} holds {records.Length} boards instead of {size}.");
            boards.AddRange(records);
        }
        return boards;
    }
}
