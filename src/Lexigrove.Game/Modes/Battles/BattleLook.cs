using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Modes.Battles;

/// <summary>What the battle's screens have in common.</summary>
internal static class BattleLook
{
    /// <summary>Each contestant is shown everywhere in the colour of their words.</summary>
    public static Color ColorOf(bool isPlayer) => isPlayer ? BoardPathManager.PlayerPveColor : BoardPathManager.EnemyPveColor;

    /// <summary>An opaque ground for the search and the result, behind which the screens change.</summary>
    public static Backdrop DimSky() => new() { Color = Color.Hex(0x8a84b0) };
}
