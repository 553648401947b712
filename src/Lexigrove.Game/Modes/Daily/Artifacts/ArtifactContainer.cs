namespace Lexigrove.Game.Modes.Daily.Artifacts;

/// <summary>The artifacts' pictures in the order in which they are earned, which also numbers their texts.</summary>
public static class ArtifactContainer
{
    public static IReadOnlyList<string> Sprites { get; } =
    [
        "emoji/amphora", "emoji/moai", "emoji/compass", "emoji/crown", "emoji/scroll",
        "emoji/hourglass-done", "emoji/old-key", "emoji/abacus", "emoji/coin", "emoji/boomerang",
        "emoji/telescope", "emoji/anchor", "emoji/nesting-dolls", "emoji/folding-hand-fan", "emoji/game-die",
        "emoji/bell", "emoji/world-map", "emoji/bow-and-arrow", "emoji/red-paper-lantern", "emoji/violin",
        "emoji/chess-pawn", "emoji/balance-scale", "emoji/mirror", "emoji/teapot", "emoji/performing-arts",
        "emoji/feather", "emoji/nazar-amulet", "emoji/microscope", "emoji/kite", "emoji/shield",
        "emoji/glasses", "emoji/flute", "emoji/diya-lamp", "emoji/postal-horn", "emoji/magnet",
        "emoji/long-drum", "emoji/sewing-needle", "emoji/canoe", "emoji/mantelpiece-clock", "emoji/ring",
    ];

    /// <summary>Past the last artifact, stars buy only its gift.</summary>
    public static bool Has(int index) => index >= 0 && index < Sprites.Count;
}
