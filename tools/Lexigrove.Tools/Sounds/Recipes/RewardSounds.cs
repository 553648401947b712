/*
 * Holds the recipes for finished levels and packs, gifts, purchases and flying counters, many of
 * them built in timed stages on one Track. A Track holds six seconds, and a note needs its start
 * plus its instrument's Ring to fit, or writing its samples throws. The latest here is the last
 * bell of PackDone, which starts at 2.08 s and rings for 1.6 s, to 3.68 s. Mastering.Render later
 * trims the silent tail.
 */
using static Lexigrove.Game.Shell.Tables.Sounds;
using static Lexigrove.Tools.Sounds.Instrument;
using static Lexigrove.Tools.Sounds.Loudness;

namespace Lexigrove.Tools.Sounds.Recipes;

/// <summary>The progress screen, gifts, and things flying to their counters.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Stages are lined up by hand, so moving one means moving those after it. In PopUpGiftOpen the
    /// wooden run starts at 0.98 s, and its sixth note falls at 0.98 + 5 × 0.055 = 1.255 s, just
    /// before the glide at 1.32 s and the bells at 1.37 s. Chord divides its gain by the root of
    /// the note count, so 1.4 over four bells gives 0.7 each.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new(LevelDoneIn, Normal, t => t.Whoosh(-5, 6, 0.45).Run(Pluck, [-2, 0, 2], 0.1, 0.1).Chord(Horn, [-5, 0, 3], 0.4)),
        new(LevelDone, Grand, t => t.Note(Marimba, -5, gain: 0.6).Chord(Bell, [0, 3, 7]).Sparkle(0.1)),
        new(PackDoneIn, Normal, t => t.Whoosh(-6, 8, 0.5).Run(Pluck, [-5, -2, 0, 1], 0.08, 0.08).Chord(Horn, [-2, 1, 3], 0.4)),
        new(PackDone, Grand, t => t.Run(Horn, [-2, 0, 2], 0.13, gain: 0.6).Chord(Horn, [-1, 1, 4], 0.42)
            .Chord(Horn, [-5, 0, 3, 5], 0.8, 1.2).Chord(Bell, [5, 7], 0.8).Sparkle(0.9)
            .Run(Glint, [3, 5, 7, 8], 0.07, 1.8, 0.6).Note(Bell, 10, 2.08, 0.5)),
        new(LevelOrPackDoneOut, Quiet, t => t.Whoosh(5, -6, 0.35, peak: 0.3)),

        // The bar fills for a second.
        new(PackProgressCounter, Quiet, t => t.Run(Wood, [-2, -2, -1, -1, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4], 0.07)),
        new(PackProgressCounterSingle, Quiet, t => t.Note(Wood, 5).Note(Glint, 10, gain: 0.4)),
        new(GiftForLevelsFull, Normal, t => t.Run(Pluck, [0, 2, 3], 0.06).Chord(Bell, [5, 8], 0.18).Sparkle(0.25)),
        new(GiftForLevelsCheck, Normal, t => t.Note(Wood, 3).Note(Marimba, 5, 0.08)),

        // The screen dims, and the box grows and is squeezed, for 1.3 s before its lid flies off.
        new(PopUpGiftOpen, Grand, t => t.Whoosh(-6, 3, 1, gain: 0.15).Run(Wood, [-2, -1, 0, 1, 2, 3], 0.055, 0.98, 0.6)
            .Glide(-5, 5, 0.1, 1.32).Chord(Bell, [0, 3, 5, 7], 1.37, 1.4).Sparkle(1.47)),
        new(PopUpThanksPurchase, Grand, t => t.Run(Marimba, [0, 2, 3, 5], 0.08, gain: 0.7).Chord(Horn, [-5, -2, 2], 0.32, 0.8)
            .Chord(Bell, [5, 7], 0.32).Sparkle(0.42)),

        new(CommonFlyStart, Quiet, t => t.Whoosh(-3, 8, 0.42).Glide(-2, 3, 0.1, gain: 0.3)),
        new(CommonFlyFinish, Normal, t => t.Note(Marimba, 0).Note(Bell, 5, 0.05, 0.8)),
        new(CoinsFlyFinish, Normal, t => t.Run(Glint, [8, 10, 9, 12], 0.05).Note(Bell, 10, 0.2, 0.6)),

        // Repeats up to thirty times a second.
        new(Counter, Faint, t => t.Note(Wood, 7)),
    ];
}
