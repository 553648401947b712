/*
 * Writes analytics items to the log instead of sending them. The three Send methods each prepare a
 * loggable value and pass it to Write, which makes one line per matching target. ShowToLog then
 * prints the line whole or cuts it into numbered parts.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.Handlers;

/// <summary>The test mode's sink: logs every item once for each service that it is meant for.</summary>
public sealed class LoggerHandler : AnalyticHandler
{
    /// <summary>
    /// Longest piece of text, in characters, that is logged at once; the "Part" label comes on top
    /// of it.
    /// </summary>
    private const int MaxSizeOnePart = 789;

    private static readonly string Rule = new('=', 49);

    /// <summary>
    /// Keeps the values with exactly one bit set, so zero and combined values such as All do not
    /// produce lines of their own.
    /// </summary>
    private static readonly AnalyticTargets[] Targets = [.. Enum.GetValues<AnalyticTargets>().Where(t => int.IsPow2((int)t))];

    public override AnalyticTargets HandlerKey => AnalyticTargets.All;

    // A receipt proves a purchase, and logs get passed around.
    protected override void SendEvent(AnalyticEventContainer item) => Write("SendEvent", item, item.Container.ToDictionary(
        pair => pair.Key, pair => pair.Key == IAPPurchaseCompletedAnalyticEvent.ReceiptParameter ? "***" : pair.Value));

    protected override void SendProfile(AnalyticEventPlayer item) => Write("SendProfile", item, item.Value);

    protected override void SendResource(AnalyticEventResource item) => Write("SendResource", item, FieldsOf(item));

    /// <summary>
    /// Copies the fields into a map under their property names, which makes them the keys in the
    /// logged JSON.
    /// </summary>
    private static Dictionary<string, object?> FieldsOf(AnalyticEventResource item) => new()
    {
        [nameof(item.Key)] = item.Key,
        [nameof(item.Currency)] = item.Currency,
        [nameof(item.Delta)] = item.Delta,
        [nameof(item.IsSpent)] = item.IsSpent,
        [nameof(item.ItemType)] = item.ItemType,
        [nameof(item.ItemId)] = item.ItemId,
    };

    private static void Write(string operation, AnalyticEvent item, object value)
    {
        // An item meant for two single targets gives two lines that differ only in "to:".
        foreach (var target in Targets.Where(item.IsHandler))
            ShowToLog($"[Analytic.{operation}] to:{target}; event:{item.Key}; value:{EventJson.Write(value)};");
    }

    private static void ShowToLog(string line)
    {
        if (line.Length <= MaxSizeOnePart)
        {
            Log.Info(line);
            return;
        }
        // A line of 1600 characters gives parts of 789, 789 and 22, labelled 1/3 to 3/3 between
        // two rules that mark where the text begins and ends.
        var parts = line.Chunk(MaxSizeOnePart).ToList();
        Log.Info($"{Rule}>");
        foreach (var (index, part) in parts.Index())
            Log.Info($"Part {index + 1}/{parts.Count}: {new string(part)}");
        Log.Info($"<{Rule}");
    }
}
