/*
 * Reads the daily mode's rules from the remote value and keeps saved copies of two of them. Most
 * properties read the live value on each access. The artifact prices are held in PrizeForStars,
 * which UpdateProperties fills from the save or from the live value; DailyManager calls it on
 * scene awake, on each remote update and after each artifact. The star thresholds are saved per
 * day by GetLevelProgressbar. A saved copy that can't be read is logged and replaced by the live
 * values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Modes.Daily;

/// <summary>The remote rules of daily levels: live, except for the two that must not change under a player's hands.</summary>
public sealed class DailyConfig(DailyParamValue param, IAnalyticsManager analytics)
{
    public const int MaxStarCount = 3;

    public static readonly DateTime BeginDate = new(2023, 1, 1);

    public int LevelStart => param.Value.LevelStart;
    /// <summary>
    /// The level after the last one counts: with LevelStart 10, a LastLevel of 9 unlocks the mode
    /// and 8 does not.
    /// </summary>
    public bool IsUnlocked => Prefs.Player.LastLevel() + 1 >= LevelStart;
    public int MissCountForReexplain => param.Value.MissCountForReexplain;
    public int SecToRemind => param.Value.SecToRemind;
    public DailyParamValue.Replay Replay => param.Value.Replay;
    public DailyParamValue.GemOnBoard GemOnBoard => param.Value.GemOnBoard;

    /// <summary>The artifacts' prices: frozen once the mode is unlocked, and renewed after each artifact.</summary>
    public DailyParamValue.PrizeForStars PrizeForStars { get; private set; } = param.Value.PrizeForStars;

    /// <summary>Whether the date lies in a month that the calendar shows.</summary>
    public static bool InRange(DateTime date) => date >= BeginDate && date.FirstOfMonth() <= Clock.Today;

    public void UpdateProperties(bool withStars)
    {
        // While the mode is locked, or right after an artifact, the saved copy isn't even read,
        // and the live prices overwrite it. Otherwise the copy wins, and the live prices step in
        // only when ReadFrozenPrices returns null.
        if (IsUnlocked && !withStars && ReadFrozenPrices() is { } frozen)
            PrizeForStars = frozen;
        else
            Prefs.Daily.ConfigStars = RemoteJson.Write(PrizeForStars = param.Value.PrizeForStars);
    }

    /// <summary>The three star thresholds of the day's play, in percent; the first call freezes them.</summary>
    public int[] GetLevelProgressbar(DateTime day)
    {
        if (ReadFrozenThresholds(day) is { } frozen)
            return frozen;

        var live = param.Value.Progressbar;
        int[] thresholds = [live.Star1, live.Star2, live.Star3];
        // Saved before it is returned, so a later remote change can't move the thresholds of this
        // day.
        Prefs.Daily.SetDayGemProgress(day, RemoteJson.Write(thresholds));
        return thresholds;
    }

    private static int[]? ReadFrozenThresholds(DateTime day)
    {
        if (Prefs.Daily.GetDayGemProgress(day) is not { Length: > 0 } text)
            return null;

        try
        {
            // A wrong count or a value out of range throws into the catch below, so it is treated
            // just like broken JSON: logged, and null returned.
            return RemoteJson.Read<int[]>(text) is { Length: MaxStarCount } thresholds
                ? thresholds.All(Sane.Percent) ? thresholds : throw new JsonException("Each must be a percentage.")
                : throw new JsonException("There must be three.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The saved star thresholds are unreadable. {OutsideText.Reason(exception)}");
            return null;
        }
    }

    private DailyParamValue.PrizeForStars? ReadFrozenPrices()
    {
        var text = Prefs.Daily.ConfigStars;
        if (text == "")
            return null;

        // Unwrapped outside the try so that the catch can send the same text along with the error
        // event.
        var copy = Unwrapped(text);
        try
        {
            return RemoteJson.ReadTolerant<DailyParamValue.PrizeForStars>(copy) is var prices && DailyParamValue.IsSane(prices)
                ? prices
                : throw new JsonException("A price lies out of all reason.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The saved artifact prices are unreadable. {OutsideText.Reason(exception)}");
            analytics.TrackEvent(new HandledErrorAnalyticEvent(exception, new Dictionary<string, string> { ["data"] = copy }));
            return null;
        }
    }

    /// <summary>Older saves hold the whole remote value: only its prices are the copy.</summary>
    private static string Unwrapped(string text)
    {
        try
        {
            // A price entry that is JSON null arrives as a null node, hence the literal text in
            // its place.
            return JsonNode.Parse(text) is JsonObject older && older.TryGetPropertyValue("prize_for_stars", out var prices)
                ? prices?.ToJsonString() ?? "null"
                : text;
        }
        catch (JsonException)
        {
            // Broken JSON goes back as it came, and ReadFrozenPrices then reports the failure when
            // it parses the text itself.
            return text;
        }
    }
}
