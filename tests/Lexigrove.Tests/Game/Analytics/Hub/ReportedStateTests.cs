using System.Globalization;
using System.Text.RegularExpressions;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Tests.Game.Records;

namespace Lexigrove.Tests.Game.Analytics.Hub;

// Every event of a played day, held against the game's state at the moment it was sent. The balances differ from one
// another all along, so that a value sent in another's place shows.
public sealed class ReportedStateTests
{
    // Which events and attributes (by a pattern of names), which parameter ("value" for an attribute's), and the state
    // that it reports.
    private static readonly Report[] Reports =
    [
        new(".*", "hint_balance", _ => CurrencyManager.Hints.Count),
        new(".*", "coins_balance", _ => CurrencyManager.Coins.Count),
        new("earn|spent", "balance", item => item["currency"] switch
        {
            "coins" => CurrencyManager.Coins.Count,
            "hint" => CurrencyManager.Hints.Count,
            "boosters" => CurrencyManager.Rockets.Count,
            var currency => throw new InvalidOperationException($"No state for {currency}."),
        }),
        new("coins_balance", "value", _ => CurrencyManager.Coins.Count),
        new("hints?_balance", "value", _ => CurrencyManager.Hints.Count),
        new("boosters_balance", "value", _ => CurrencyManager.Rockets.Count),
        new(".*", "language", _ => LanguageSettings.Instance.Language),
        new("language", "value", _ => LanguageSettings.Instance.Language),
        new("battle_of_wits_.*", "player_rating", _ => Prefs.Pve.Trophies),
        new("battle_trophies", "value", _ => Prefs.Pve.Trophies),
        new("daily_levels_finished", "value", _ => Prefs.Daily.DailyLevelsFinished),
        // Of the prize that is being taken: counted once it is paid for.
        new("daily_level_prize_for_stars_start", "prize_number", _ => Prefs.Daily.LastArtifact + 1),
        new("daily_level_prize_for_stars_finish", "prize_number", _ => Prefs.Daily.LastArtifact),
        new("daily_level_prize_for_stars_finished", "value", _ => Prefs.Daily.LastArtifact),
    ];

    [Fact]
    public void EveryEventOfADayOfPlayReportsTheStateItWasSentIn()
    {
        var witness = new Witness();
        using var game = new GameDriver(g =>
        {
            FirstDay.Prepare(g);
            g.Ticked += witness.Attach;
        });
        CurrencyManager.Hints.SetQuiet(7);
        CurrencyManager.Rockets.SetQuiet(3);
        (Prefs.Pve.Trophies, Prefs.Player.IsRocketEnable) = (11, true);
        var played = witness.Seen.Count;
        FirstDay.Live(game);

        var wrong = witness.Seen.SelectMany(item => item.States
            .Select(held => (item.Name, held.Key.Parameter, Sent: item[held.Key.Parameter], Held: Text(held.Value)))
            .Where(check => check.Sent != check.Held));
        Assert.Empty(wrong);
        // Each row was put to the test, and the balances never met.
        Assert.All(Reports, report => Assert.Contains(witness.Seen, item => item.States.ContainsKey(report)));
        Assert.DoesNotContain(witness.Seen.Skip(played), item => item.Balances.Distinct().Count() < 3);
    }

    private sealed record Report(string Events, string Parameter, Func<TrackedEvent, object> State);

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    private sealed record TrackedEvent(
        string Name, IReadOnlyDictionary<string, object?> Parameters, int[] Balances)
    {
        public Dictionary<Report, object> States { get; } = [];

        public string? this[string parameter] =>
            Parameters.GetValueOrDefault(parameter) is { } value ? Text(value) : null;
    }

    // A sink of every service, which notes the state at the moment each event is sent.
    private sealed class Witness : IAnalyticHandler
    {
        public List<TrackedEvent> Seen { get; } = [];

        public AnalyticTargets HandlerKey => AnalyticTargets.All;

        public bool IsActive => false;

        public void Attach()
        {
            if (ManagerSingletons.Instance?.Analytics is AnalyticManager { AnalyticHandlers: var handlers } && !handlers.Contains(this))
                handlers.Add(this);
        }

        public void Track(AnalyticEvent item, bool force)
        {
            IReadOnlyDictionary<string, object?>? parameters = item switch
            {
                AnalyticEventContainer container => container.Container,
                AnalyticEventPlayer attribute => new Dictionary<string, object?> { ["value"] = attribute.Value },
                _ => null,
            };
            if (parameters == null)
                return;
            var seen = new TrackedEvent(item.Key, parameters,
                [CurrencyManager.Coins.Count, CurrencyManager.Hints.Count, CurrencyManager.Rockets.Count]);
            foreach (var report in Reports.Where(report =>
                         Regex.IsMatch(item.Key, $"^({report.Events})$") && parameters.ContainsKey(report.Parameter)))
                seen.States[report] = report.State(seen);
            Seen.Add(seen);
        }

        public bool MoveNext() => false;
    }
}
