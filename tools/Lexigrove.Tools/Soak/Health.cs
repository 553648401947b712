using Lexigrove.Driver;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak;

/// <summary>What must hold at every moment of a game whose files nobody has touched.</summary>
internal sealed class Health(GameDriver game, Tally tally)
{
    // Pages that are built at the first visit, and pools.
    private const int SpareNodes = 40, SpareTweens = 2, SpareWaits = 2;

    private readonly Dictionary<string, int> _furthest = [];

    public void Check()
    {
        Round.Require(Standing.Now is { Coins: >= 0, Bulbs: >= 0, Rockets: >= 0 }, $"The wallet is overdrawn: {Standing.Now}.");
        foreach (var language in Locales.LocaleNames)
        {
            var (level, before) = (Prefs.Player.LastLevel(language), _furthest.GetValueOrDefault(language));
            Round.Require(level >= before, $"The progress in \"{language}\" went back from level {before} to {level}.");
            _furthest[language] = level;
        }
        var complaints = game.LogLines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);
        if (complaints.Concat(game.Platform.Messages).FirstOrDefault() is { } complaint)
            throw new InvalidOperationException($"The game complained: {complaint}");
        game.LogLines.Clear();
        game.Voices.Clear();
    }

    /// <summary>Compares the level in play with the same level after a restart.</summary>
    public void CheckNothingPiledUp()
    {
        var worn = TakeStock();
        game.Restart();
        var fresh = TakeStock();
        var (nodes, tweens, waits) = (worn.Nodes.Count - fresh.Nodes.Count, worn.Tweens - fresh.Tweens, worn.Waits - fresh.Waits);
        tally.KeepMost("most spare nodes", nodes);
        tally.KeepMost("most spare tweens", tweens);
        tally.KeepMost("most spare waits", waits);

        var known = fresh.Nodes.CountBy(place => place).ToDictionary();
        var places = worn.Nodes.CountBy(place => place)
            .Select(place => (Spare: place.Value - known.GetValueOrDefault(place.Key), place.Key))
            .OrderDescending().Take(5);
        Round.Require(nodes <= SpareNodes && tweens <= SpareTweens && waits <= SpareWaits,
            $"{nodes} nodes, {tweens} tweens and {waits} waits have piled up. Most nodes are in: {string.Join(", ", places)}");
    }

    private (List<string> Nodes, int Tweens, int Waits) TakeStock()
    {
        new SteadyPlayer(game, _ => { }).ReachALevel();
        game.Advance(10);
        return ([.. game.Stage.Root.Subtree().Select(Place)], game.App.Tweens.Count, game.App.Scheduler.WaitCount);
    }

    // The nearest node above that is the game's own, and so has a name that says something.
    private static string Place(Engine.Nodes.Node node) =>
        node.Parent is not { } parent ? "" : parent.GetType().Assembly == typeof(Prefs).Assembly ? parent.GetType().Name : Place(parent);
}
