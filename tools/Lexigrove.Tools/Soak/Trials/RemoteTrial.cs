using System.Text.Json.Nodes;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Services.RemoteConfig;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// The remote configuration turns hostile: numbers negative, nought or huge, lists empty or swollen, texts huge. The game
/// refuses what it cannot use and keeps what it had; with whatever it accepted, a player goes through enough levels, bonus
/// words, a daily level and a battle to meet the rewards, and the wallet never goes below nothing.
/// </summary>
internal sealed class RemoteTrial() : Trial("remote", fullRounds: 4 * Harm.Kinds, shortRounds: Harm.Kinds)
{
    private const int Levels = 12, LongList = 1000;

    public override void Play(Round round)
    {
        var defaults = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "remote-defaults.json")))!
            .AsObject();
        var (harm, hostile) = (new Harm((round.Seed - 1) % Harm.Kinds, round.Chance), new JsonObject());
        foreach (var (key, value) in defaults)
        {
            if (key is "glq_test_mode" || round.Chance.Next(3) == 0)
                continue;
            hostile[key] = harm.Spoil(value!.DeepClone());
            round.Tally.Meet("records spoilt", key);
        }
        round.Note($"With {harm}, the remote values are: {Shorten(hostile.ToJsonString())}");

        var game = round.Start(g =>
        {
            g.WriteFile(LocalRemoteConfig.FileName, hostile.ToJsonString());
            Prefs.Player.UpdateProgress(30, round.Language);
            (Prefs.Pve.WasInPveMenu, Prefs.Pve.ClickedPlay) = (true, true);
            (Prefs.Daily.WasInDailyMenu, Prefs.Daily.ClickedPlayDaily, Prefs.Daily.ShownGameplayTutorial) = (true, true, true);
        });
        var rewards = 0;
        game.Ticked += () => rewards += game.IsRewardUp ? 1 : 0;
        var player = new SteadyPlayer(game, round.Note);
        for (var level = 0; level < Levels; level++)
        {
            var before = Standing.Now;
            player.ReachALevel();
            if (game.FindBonusPath() != null)
                game.DrawBonusWord();
            player.FinishALevel();
            CheckWallet();
            // Rockets fly at each level's start by themselves, but nothing else is spent, so a reward can only add.
            var after = Standing.Now;
            Round.Require(after.Coins >= before.Coins && after.Bulbs >= before.Bulbs,
                $"A level took from the wallet: {before} became {after}.");
        }
        new ModesPlayer(game, round.Note).PlayFronts(withModes: true);
        CheckWallet();
        round.Tally.Count("levels", Levels);
        round.Tally.Count("frames with a reward up", rewards);
        game.Dispose();
    }

    private static void CheckWallet() => Round.Require(Standing.Now is { Coins: >= 0, Bulbs: >= 0, Rockets: >= 0 },
        $"The wallet is overdrawn: {Standing.Now}.");

    /// <summary>
    /// Each round has a kind of harm, taken in turn: all numbers negative, nought or huge, lists empty or long, texts huge,
    /// or a little of each.
    /// </summary>
    private sealed class Harm(int kind, Random chance)
    {
        public const int Kinds = 7;

        public override string ToString() =>
            new[] { "negative numbers", "numbers of nought", "huge numbers", "empty lists", "long lists", "huge texts", "a mixture" }[kind];

        // One value in a few, since a record with every number wrong is refused for the first.
        private bool Now(int kindNeeded, int oneIn) => (kind == kindNeeded || kind == Kinds - 1) && chance.Next(oneIn) == 0;

        public JsonNode? Spoil(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject record:
                    foreach (var name in record.Select(member => member.Key).ToList())
                        record[name] = Spoil(record[name]);
                    return record;
                case JsonArray when Now(3, 2):
                    return new JsonArray();
                case JsonArray list when list.Count > 0 && Now(4, 2):
                    return new JsonArray([.. Enumerable.Range(0, LongList).Select(_ => list[0]!.DeepClone())]);
                case JsonArray list:
                    return new JsonArray([.. list.Select(item => Spoil(item?.DeepClone()))]);
                case JsonValue value when value.TryGetValue<double>(out _) && Now(0, 4):
                    return JsonValue.Create(chance.Next(2) == 0 ? -1 : -1000);
                case JsonValue value when value.TryGetValue<double>(out _) && Now(1, 4):
                    return JsonValue.Create(0);
                case JsonValue value when value.TryGetValue<double>(out _) && Now(2, 4):
                    return JsonValue.Create(chance.Next(2) == 0 ? int.MaxValue : 1e12);
                case JsonValue value when value.TryGetValue<string>(out _) && Now(5, 4):
                    return JsonValue.Create(new string('9', 1 << 16));
                default:
                    return node;
            }
        }
    }

    private static string Shorten(string text) => text.Length > 2000 ? text[..2000] + "…" : text;
}
