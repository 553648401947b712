/*
 * Connects the analytics routing to the event service's client. The constructor builds the client
 * from the remote config and the state properties, then wraps it in the event sender, and later
 * config updates go to that same client. Events pass through the sender, whereas the few supported
 * attributes are set directly on the client.
 */
using Lexigrove.Game.Analytics.EventService;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Analytics.Handlers;

/// <summary>The sink of our own event service: starts its client and supplies the game's state for every document.</summary>
public sealed class BiHandler : AnalyticHandler
{
    /// <summary>
    /// Each property holds a function, not a value, so a balance or level is read when the function
    /// is called and not when this table is built. The language entry turns "pt" into "pt-br" and
    /// leaves other codes as they are.
    /// </summary>
    private static readonly BiProperty[] State =
    [
        new("coins_balance", () => CurrencyManager.Coins.Count),
        new("hint_open_first_letter_balance", () => CurrencyManager.Hints.Count),
        new("auto_openers_balance", () => CurrencyManager.Rockets.Count),
        new("language", () => LanguageSettings.Instance.Language switch { "pt" => "pt-br", var code => code }),
        new("level_number", () => Prefs.Player.LastLevel()),
    ];

    private readonly BiAnalytics _client;
    private readonly BiEvents _events;

    public BiHandler(ParamValues remote, string appsflyerId)
    {
        // The client has to exist before the event sender that wraps it and before the update
        // handler that uses it.
        _client = new BiAnalytics(remote.BiConfig.Value, State, appsflyerId);
        _events = new BiEvents(_client);
        remote.BiConfig.OnUpdate += () => _client.SetConfig(remote.BiConfig.Value);
    }

    public override AnalyticTargets HandlerKey => AnalyticTargets.Bi;

    protected override void SendEvent(AnalyticEventContainer item) => _events.Send(item.Key, item.Container);

    protected override void SendProfile(AnalyticEventPlayer item)
    {
        // Name and value type must both match: "is_test" with a text instead of a bool falls
        // through to the exception, as does an unknown name.
        switch (item.Key, item.Value)
        {
            case ("ab_test_group", string group):
                _client.SetAbTestGroup(group);
                break;
            case ("appmetrica_id", string id):
                _client.SetAppmetricaId(id);
                break;
            case ("is_test", bool isTest):
                _client.SetIsTest(isTest);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.Key, "The event service has no such attribute.");
        }
    }

    protected override void SendResource(AnalyticEventResource item) =>
        throw new NotSupportedException("The event service takes no resource changes.");
}
