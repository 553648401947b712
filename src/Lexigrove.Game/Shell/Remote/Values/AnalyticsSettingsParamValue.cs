/*
 * Builds the analytics record member by member instead of reading it in one go, so that a missing
 * list becomes empty rather than an error. The install version decides whether the two milestone
 * lists are read at all.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>Milestones of play time (seconds) and revenue, and the name prefixes of events forwarded for attribution.</summary>
public sealed class AnalyticsSettingsParamValue(RemoteParameter remote) : JsonParamValue<AnalyticsSettingsParamValue.Data>(remote)
{
    // Installs older than this report no milestones.
    private static readonly Version BeginVersion = new(1, 25);

    public sealed record Data(
        IReadOnlyList<int> TotalLifeTimeEvents,
        IReadOnlyList<RevenueEvent> RevenueEvents,
        IReadOnlyList<string> AppsFlyerEvents);

    public sealed record RevenueEvent([property: JsonPropertyName("Revenue")] decimal Revenue, [property: JsonPropertyName("Event")] string Event);

    protected override Data Parse(string text)
    {
        // The naming policy does not touch the keys of a JsonObject, so the text must use the C#
        // names, such as TotalLifeTimeEvents. Renaming a member of Data changes the key that is
        // looked up.
        var root = RemoteJson.ReadTolerant<JsonObject>(text);
        // An install of 1.24 gets empty lists; 1.25 itself gets the milestones.
        var hasMilestones = Prefs.Player.InstallVersion >= BeginVersion;
        return new Data(
            hasMilestones ? ReadList<int>(nameof(Data.TotalLifeTimeEvents)) : [],
            hasMilestones ? ReadList<RevenueEvent>(nameof(Data.RevenueEvents)) : [],
            ReadList<string>(nameof(Data.AppsFlyerEvents)));

        // A missing member and a null one both give an empty list. OfType drops null entries from
        // lists of records or texts, but a null among the integers throws while the array is read.
        T[] ReadList<T>(string member) =>
            root[member] is { } list ? [.. RemoteJson.ReadTolerant<T[]>(list.ToJsonString()).OfType<T>()] : [];
    }

    /// <summary>
    /// Empty lists pass, so installs without milestones are not refused.
    /// </summary>
    protected override bool IsSane(Data value) =>
        value.TotalLifeTimeEvents.All(seconds => seconds >= 0) && value.RevenueEvents.All(milestone => milestone.Revenue >= 0);
}
