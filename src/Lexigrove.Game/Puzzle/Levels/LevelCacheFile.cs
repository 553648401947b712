using System.Text.Json;
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>Keeps the board of a level in play, so that it comes back as it was even if its words or its pack changed.</summary>
internal sealed class LevelCacheFile(string lang, string name)
{
    // A board of the largest size fills a few kilobytes.
    private const int LargestFile = 1 << 20;

    private readonly string _path = App.DataPath("Cache", lang, name);

    public static LevelCacheFile OfPack(string lang, int packId) => new(lang, $"last-level-{packId}.json");

    public static LevelCacheFile OfDaily(string lang, int levelNumber) => new(lang, $"last-level-daily-{levelNumber}.json");

    /// <summary>The single file that earlier versions kept.</summary>
    public static LevelCacheFile Legacy(string lang) => new(lang, "last-level.json");

    /// <summary>Null if there is none. A damaged one is dropped, as the level files still hold the board.</summary>
    public BoardData? Read()
    {
        if (!File.Exists(_path))
            return null;
        try
        {
            var record = BoardData.Parse(RegularFile.ReadText(_path, LargestFile));
            return BoardRules.FindFault(record) is { } fault ? throw new InvalidDataException(fault) : record;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Dropping the damaged level cache {_path}: {OutsideText.Reason(exception)}");
            Delete();
            return null;
        }
    }

    /// <summary>A board that saves to this file and removes it.</summary>
    public Board BuildBoard(BoardData record) => new(record, () => AtomicFile.TryWrite(_path, record.ToString()), Delete);

    public void Delete() => OwnFile.TryDelete(_path);
}
