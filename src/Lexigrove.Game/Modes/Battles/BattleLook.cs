using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Modes.Battles;

/// <summary>What the battle's screens have in common.</summary>
internal static class BattleLook
{
    /// <summary>Under the search and the result. It is flat, because a tinted sky is too slow to fade in software.</summary>
    public static readonly Color Ground = Color.Hex(0x26246b);

    /// <summary>Each contestant is shown everywhere in the colour of their words.</summary>
    public static Color ColorOf(bool isPlayer) => isPlayer ? BoardPathManager.PlayerPveColor : BoardPathManager.EnemyPveColor;
}
