/*
 * Turns one flat JSON object into a skip delay and a set of reward tables. The delay sits beside
 * the tables under a key of its own, so Parse takes it out first and reads what remains as tables
 * by id. IsValid checks the delay's sign, and IsSane walks through the entries and their
 * resources.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The reward tables by reward id; each entry is drawn with its weight in percent.</summary>
public sealed class RewardsSettingsParamValue(RemoteParameter remote) : JsonParamValue<RewardsSettingsParamValue.Data>(remote)
{
    private const string SkipDelayMember = "show_skip_delay";

    public sealed record Data(float SkipDelay, IReadOnlyDictionary<string, RewardItem[]> Items);

    public sealed record RewardItem(
        int ProbabilityPercents,
        Resource[] Resources,
        [property: JsonPropertyName("to_get_bonus")] BonusType GetBonusType);

    public sealed record Resource(string Type, int Amount, bool Bonus = false);

    public sealed record BonusType(string Ios, string Android);

    protected override Data Parse(string text)
    {
        var root = RemoteJson.ReadTolerant<JsonObject>(text);
        // A missing or null delay counts as 3 seconds; a value that is not a number throws.
        var skipDelay = root[SkipDelayMember]?.GetValue<float>() ?? 3;
        // Must come before the next read, which would otherwise take the delay for a reward table.
        root.Remove(SkipDelayMember);
        var items = RemoteJson.ReadTolerant<Dictionary<string, RewardItem[]>>(root.ToJsonString());
        foreach (var (id, table) in items)
        {
            // JSON can put a null where the types promise none; refusing it here names the table,
            // and spares IsSane a null entry or resource.
            if (table == null || table.Any(item => item == null || item.Resources.Any(resource => resource == null)))
                throw new FormatException($"The table \"{id}\" holds a null.");
        }
        return new Data(skipDelay, items);
    }

    protected override bool IsValid(Data value) => value.SkipDelay >= 0;

    /// <summary>
    /// An empty table passes, since All holds when there is nothing to check.
    /// </summary>
    protected override bool IsSane(Data value) =>
        Sane.Seconds(value.SkipDelay)
        && value.Items.Values.SelectMany(table => table).All(item =>
            Sane.Percent(item.ProbabilityPercents) && item.Resources.All(resource => Sane.Amount(resource.Amount)));
}
