using static Lexigrove.Game.Shell.Tables.Sounds;
using static Lexigrove.Tools.Sounds.Instrument;
using static Lexigrove.Tools.Sounds.Loudness;

namespace Lexigrove.Tools.Sounds.Recipes;

/// <summary>The search for an opponent, the count-down, the result and the trophies.</summary>
internal static class BattleSounds
{
    public static IEnumerable<Recipe> All =>
    [
        new(PlayPveBattle, Normal, t => t.Glide(-8, -12, 0.16, gain: 0.6).Run(Pluck, [-6, -3, -1], 0.07)),
        new(PveFindEnemyWait, Quiet, t => t.Run(Marimba, [-1, 2, 0, 2, -1, 3, 1, 2], 0.25, gain: 0.6).Run(Pluck, [-6, -7], 1))
        {
            LoopSeconds = 2,
        },
        new(PveFindEnemyWaitOut, Quiet, t => t.Whoosh(-4, 7, 0.5, peak: 0.7)),
        new(PveFindEnemyFound, Grand, t => t.Glide(-8, -12, 0.16, gain: 0.5).Chord(Pluck, [-6, -3])
            .Chord(Horn, [-1, 2, 4], 0.14)),

        // Played once, on "3": it counts all three seconds and then gives the start.
        new(PveFindStartCounter, Normal, t => t.Run(Marimba, [0, 0, 0], 1).Chord(Marimba, [0, 5], 3).Note(Glint, 10, 3, 0.4)),

        // Announces the winner whoever it is, so it is neither a triumph nor a lament.
        new(PveCompleteWinner, Grand, t => t.Run(Pluck, [-2, -2, 1], 0.11).Chord(Horn, [-5, -2, 1, 3], 0.36, 1.3).Sparkle(0.45)),
        new(PveCupFlyStart, Quiet, t => t.Whoosh(-4, 7, 0.7).Run(Pluck, [-2, 0], 0.08, gain: 0.4)),

        // Played as the last trophy sets off, a second before it lands.
        new(PveCupFlyFinish, Normal, t => t.Whoosh(0, 8, 0.95, gain: 0.15, peak: 0.7).Chord(Bell, [3, 5], 0.95)),

        // The cup winds up for 1.5 s and then springs.
        new(PveCupFanfare, Grand, t => t.Whoosh(-8, 7, 1.55, gain: 0.2, peak: 0.9)
            .Run(Marimba, [-7, -5, -7, -5, -4, -2, -4, -2, -1, 1, -1, 1, 2, 3, 4], 0.1, gain: 0.4)
            .Chord(Horn, [-5, -2, 2, 5], 1.55, 1.4).Chord(Bell, [5, 8], 1.55).Sparkle(1.7)),
    ];
}
