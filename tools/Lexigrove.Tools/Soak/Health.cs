using Lexigrove.Driver;
using Lexigrove.Engine.Nodes;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak;

/// <summary>What must hold at every moment of a game whose files nobody has touched.</summary>
internal sealed class Health(GameDriver game, Tally tally)
{
    // A banner may be up, or a hand, on one side of the comparison only.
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
        Round.Require(game.Scene.RouterController.IsGameActiveSelf || !AdsManager.Instance.Banner.IsShowing,
            "The banner is up outside the game screen.");
        var complaints = game.LogLines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);
        if (complaints.Concat(game.Platform.Messages).FirstOrDefault() is { } complaint)
            throw new InvalidOperationException($"The game complained: {complaint}");
        game.LogLines.Clear();
        game.Voices.Clear();
    }

    /// <summary>Lets a level come to rest, where nothing that was held may still be held.</summary>
    public void CheckAtRest()
    {
        var player = new SteadyPlayer(game, _ => { });
        do
        {
            player.ReachALevel();
            game.Advance(6);
        }
        while (!player.IsInCommonLevel);

        // A tutorial holds the level by right.
        var scene = game.Scene;
        if (!scene.DialogsManager.IsEmpty)
            return;
        Round.Require(scene.DialogsManager.IsClear, $"Left among the dialogs: {scene.DialogsManager.Children.FirstOrDefault()}");
        var lifted = game.Shown<Node>().FirstOrDefault(node => node.Layer == Layer.Dialog && node != scene.DialogsManager);
        Round.Require(lifted == null, $"{lifted} is still lifted above the dialogs.");
        Round.Require(game.Flow is { IsEnableButton: true, IsRunning: true }, "The level's buttons are dead.");
        Round.Require(Clock.Scale == 1 && !Clock.IsHeld && !game.Stage.Keyboard.IsBlocked,
            "The clock or the keyboard is still held.");
        Round.Require(CurrentScreen.Value == CurrentScreen.Screen.GameCommon, $"The screen is taken for {CurrentScreen.Value}.");
        Round.Require(game.Shown<CurrencyView>().Any(counter => counter.Count == Standing.Now.Coins && game.CanClick(counter)),
            $"No counter within reach shows the {Standing.Now.Coins} coins.");
        Round.Require(game.Shown<Node>().Any(node => node.Name == "Back" && game.CanClick(node)),
            "The way back is out of reach.");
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
        CheckAtRest();
        // A page made on first use is counted on both sides, whether or not the player has been there.
        var shop = game.Scene.MainMenuView.ShopPanel;
        if (shop.MakeContents != null)
        {
            shop.Show();
            shop.Hide();
        }
        return ([.. game.Stage.Root.Subtree().Select(Place)], game.App.Tweens.Count, game.App.Scheduler.WaitCount);
    }

    // The nearest node above that is the game's own, and so has a name that says something.
    private static string Place(Node node) => node.Parent is not { } parent
        ? ""
        : parent.GetType().Assembly == typeof(Prefs).Assembly ? parent.GetType().Name : Place(parent);
}
