using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lexigrove.Tests.Game.Records;

/// <summary>
/// The events that the analytics services receive, as their dashboards read them: each name, and its parameters in their
/// order. A parameter is "name:kind", kind t for a text, n a number, u an unsigned number, b a truth value, l a list,
/// o a map, z nothing (null or an empty text); "name=a|b" is a text that the name fixes; a "?" marks one that may be
/// left out, and "*" a name that is itself the value. A service that takes parameters as texts receives truth values as
/// "True" or "False" and unsigned numbers as their digits.
/// </summary>
public static class EventCatalogue
{
    private const string Balances = "hint_balance:t coins_balance:t";
    private const string Level = "stage_name:t stage_level:t level_number:t language:t " + Balances + " ";
    private const string Place = "placement:t place=button_shop|no_hints|final_screen|";
    private const string Price = "start_type=free|coins|rewarded";
    private const string Clicks = "buttons:t indicators:b? pointer:b?";
    private const string Trade = "currency=coins|hint|boosters item_type:t item_id:t amount:n balance:n";
    private const string Impression = "ad_platform=AppLovin ad_source:t ad_unit_name:t ad_format:t value:n currency=USD";

    public static readonly (string Name, string Parameters)[] Table =
    [
        // Levels, stages, words and hints.
        ("core_level_start", Level + "levels_url:t level_content:t level_id:n lvlid:t mechanics:l?"),
        ("core_level_finish", Level + "time_spent:t levels_url:t level_content:t level_id:n lvlid:t total_words:n "
            + "bonus_words_found:n wrong_words_found:n mechanics:l?"),
        ("core_level_finish_[0-9]+", ""),
        ("stage_start", "stage_name:t"),
        ("select_word", "type=core|daily|battle stage_level:t level_number:t word:t "
            + "word_type=right|right_from_bonus|bonus|wrong level_id:n"),
        ("hint_use", "amount:n stage_name:t stage_level:t level_number:t type:t pointer:b level_id:n"),
        ("show_cheer", "*:z"),

        // Daily levels and battles.
        ("daily_level_start", "level_number:t language:t " + Balances + " " + Price + " level_content:t level_id:n lvlid:t"),
        ("daily_level_finish", "level_number:t language:t " + Balances + " time_spent:t final_stars:t level_content:t "
            + "level_id:n lvlid:t"),
        ("daily_level_collect_object", "word:t"),
        ("daily_level_prize_for_stars_(start|finish)", "prize_number:t"),
        ("dialog_reward_daily_level_prize_for_stars", "*:z"),
        ("battle_level_start", "level_number:n language:t coins_balance:n hint_balance:n " + Price + " level_content:t "
            + "level_id:n lvlid:t"),
        ("battle_level_finish", "level_number:n language:t coins_balance:n hint_balance:n time_spent:u level_content:t "
            + "level_id:n lvlid:t"),
        ("battle_results", "*:z"),

        // Ads and their revenue.
        ("ad_start_rewarded", Place),
        ("ad_shown_rewarded", Place),
        ("ad_click_rewarded", Place),
        ("ad_starts_show", "ad_unit_identifier:t? ad_format:t? network_name:t? network_placement:t? placement:t? "
            + "creative_identifier:t? dsp_name:t? waterfall_info:o?"),
        ("ad_waterfall_(interstitial|rewarded|banner)_(complete|failed)", "latency:n"),
        ("rewarded_status", "*:o"),
        ("ad_revenue", "ad_format:t value:n currency=USD"),
        ("ad_revenue_(banner|interstitial|rewarded)", "value:n currency=USD"),
        ("(glq_)?ad_impression", Impression),

        // Purchases and the economy.
        ("purchase_(start|finish)", "id:t " + Balances),
        ("earn", Trade),
        ("spent", Trade),

        // Screens, dialogs, clicks and tutorials.
        ("new_install", ""),
        ("show_screen", "name=main|daily_level|battle|game|list_of_levels|final|album"),
        ("show_dialog", "name:t"),
        ("click_appbar_button", "Button=shop|bonus_level|main_levels|battle|settings indicator:b pointer:b"),
        ("click_(main_screen|final_screen|daily_level_screen|battle_screen)_button", Clicks),
        ("click_final_screen_level_button", ""),
        ("dialog_reward_last_chance", "*:z"),
        ("base_tutorials", "*:t"),
    ];

    private static readonly (Regex Name, string[] Parameters)[] Entries =
        [.. Table.Select(row => (new Regex($"^{row.Name}$"), row.Parameters.Split(' ', StringSplitOptions.RemoveEmptyEntries)))];

    /// <summary>What is wrong with an event as a service received it; null when it is what the catalogue gives.</summary>
    public static string? Check(string name, JsonNode? parameters, bool isTextual)
    {
        if (Entries.FirstOrDefault(entry => entry.Name.IsMatch(name)).Parameters is not { } expected)
            return $"{name} is no event of the catalogue";
        var given = parameters as JsonObject ?? [];
        var index = 0;
        foreach (var (key, value) in given)
        {
            // Parameters that may be left out are skipped until one matches.
            while (index < expected.Length && expected[index].EndsWith('?') && !Names(expected[index], key))
                index++;
            if (index == expected.Length || !Names(expected[index], key))
                return $"{name} has a parameter {key} that the catalogue does not give here";
            if (!Holds(expected[index].TrimEnd('?'), value, isTextual))
                return $"{name}'s {key} holds {value?.ToJsonString() ?? "null"}";
            index++;
        }
        return expected.Skip(index).FirstOrDefault(parameter => !parameter.EndsWith('?')) is { } missing
            ? $"{name} lacks {missing}"
            : null;
    }

    private static bool Names(string parameter, string key) => parameter.StartsWith('*') || parameter.Split(':', '=')[0] == key;

    private static bool Holds(string parameter, JsonNode? value, bool isTextual)
    {
        var text = value is JsonValue plain && plain.TryGetValue<string>(out var s) ? s : null;
        if (parameter.Split('=') is [_, var fixedValues])
            return text != null && fixedValues.Split('|').Contains(text);
        var kind = value?.GetValueKind();
        return parameter.Split(':')[1] switch
        {
            "t" => text != null,
            "n" => kind == JsonValueKind.Number,
            "u" => isTextual ? text?.All(char.IsAsciiDigit) == true : kind == JsonValueKind.Number,
            "b" => isTextual ? text is "True" or "False" : kind is JsonValueKind.True or JsonValueKind.False,
            "l" => value is JsonArray,
            "o" => value is JsonObject,
            _ => value is null || text == "",
        };
    }
}
