using System.Text.Json;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>Stores which cells of a half-played board are uncovered.</summary>
public static class BoardStateController
{
    private const string Pressed = "pressed";

    public static void SaveBoardState(LevelType type, int packId, IEnumerable<int> cells) =>
        Prefs.Player.SetBoardData(type, packId, $$"""{"{{Pressed}}":[{{string.Join(',', cells)}}]}""");

    /// <summary>The saved cells that lie on the board, but never all of them: a restored level is still to be won.</summary>
    public static List<int> LoadBoardState(LevelType type, int packId, int size)
    {
        try
        {
            CheckOldFormat(type, packId, size);
            var saved = Parse(Prefs.Player.GetBoardData(type, packId));
            return [.. saved.Where(cell => cell >= 0 && cell < size).Distinct().Take(size - 1)];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"The saved board of {type} pack {packId} cannot be read, so it starts afresh: {OutsideText.Reason(exception)}");
            return [];
        }
    }

    private static List<int> Parse(string json)
    {
        if (json == "")
            return [];
        using var saved = JsonDocument.Parse(json);
        return saved.RootElement.TryGetProperty(Pressed, out var cells)
            ? [.. cells.EnumerateArray().Select(cell => cell.GetInt32())]
            : [];
    }

    // Earlier builds saved "n;cell;cell;...", where a cell is uncovered unless negative, as are the first n + 1 negative ones.
    private static void CheckOldFormat(LevelType type, int packId, int size)
    {
        var old = Prefs.Player.GetBoardState(packId);
        Prefs.Player.SetBoardState(packId, "");
        if (old == "")
            return;
        var values = old.Split(';').Take(size + 1).Select(part => int.TryParse(part, out var n) ? n : (int?)null).ToList();
        if (values.Count <= size || values.Contains(null))
        {
            Log.Error($"The board that an earlier build saved for pack {packId} cannot be read.");
            return;
        }
        var budget = values[0] + 1;
        SaveBoardState(type, packId, [.. Enumerable.Range(0, size).Where(cell => values[cell + 1] >= 0 || budget-- > 0)]);
    }
}
