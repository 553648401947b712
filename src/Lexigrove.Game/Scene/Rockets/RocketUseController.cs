using Lexigrove.Game.Analytics;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Developer;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Flask;
using Lexigrove.Game.Scene.Hints;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Rockets;

/// <summary>Fires rockets at the longest words, the first time that the player's furthest common level starts.</summary>
public sealed class RocketUseController(
    GameController game, BoardController board, HintsSettingsController settings, RocketHintView plate,
    BonusAutoOpenStartLevelLogic flaskAutoOpen, IAnalyticsManager analytics) : ILevelStartListener
{
    /// <summary>So many rockets are about to fly.</summary>
    public event Action<int>? OnBoostersUse;

    public async Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        var player = Prefs.Player;
        if (!player.IsRocketEnable || type != LevelType.Common || player.LastRocketLevel >= player.LastLevel())
            return false;
        player.LastRocketLevel = player.LastLevel();

        var stock = CurrencyManager.Rockets.Count;
        var targets = board.Words.Where(word => word.GetFirstNotHinted() != null)
            .OrderByDescending(word => word.Value.Length)
            .Take(Math.Min(RocketsFor(board.Words.Length), stock))
            .ToList();
        if (targets.Count == 0)
            return false;

        OnBoostersUse?.Invoke(targets.Count);
        analytics.ResourcesRocketsSpent(targets.Count, settings.Rocket.Value.Cost, stock, "gameplay", "use_booster");
        flaskAutoOpen.SetIgnoreAutoOpen();
        // The rest of the level's start is still to come, so the level must not be left or finished meanwhile.
        game.SetInteractive(false);
        await plate.UseHint(targets);
        game.SetInteractive(true);
        return true;
    }

    private int RocketsFor(int words)
    {
        var percent = DebugValues.OpenRocketChance > 0 ? DebugValues.OpenRocketChance : settings.Rocket.Value.PercentOfWords;
        var share = words * Math.Min(percent, 100);
        return Math.Max(1, DebugValues.IsRoundRockets ? (int)MathF.Round(share / 100f) : share / 100);
    }
}
