/*
 * Lists the recipes for the daily-level and album clips, each a name, a loudness and a function
 * that layers notes, glides and air on a Track. Nothing is synthesised until Mastering.Render
 * calls that function with an empty Track. It then scales the whole mix to the loudness, so a gain
 * here sets the balance between layers, not the clip's level.
 */
using static Lexigrove.Game.Shell.Tables.Sounds;
using static Lexigrove.Tools.Sounds.Instrument;
using static Lexigrove.Tools.Sounds.Loudness;

namespace Lexigrove.Tools.Sounds.Recipes;

/// <summary>The daily levels' gems, stars and artifacts, and the album's pictures.</summary>
internal static class CollectionSounds
{
    /// <summary>
    /// A series numbers its clips from 0, so "id.2" is the third star. Triad turns 0, 1 and 2 into
    /// steps 0, 2 and 3, and adding 5 or 10 lifts the same note one or two octaves. Star 2 thus
    /// glides from step 3 to 8 as it flies; the glide starts at 0.1 s and lasts 0.4 s, so it ends
    /// with the 0.5 s whoosh.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new(DailyGemFly, Quiet, t => t.Whoosh(2, 10, 0.6, gain: 0.2).Run(Glint, [6, 8, 9, 11], 0.1, 0.05, 0.5)),
        new(DailyGemBar, Normal, t => t.Note(Wood, 2, gain: 0.5).Run(Bell, [7, 9], 0.06)),
        new(DailyCompleted, Grand, t => t.Run(Pluck, [-5, -2, 0, 2], 0.07, gain: 0.7)
            .Chord(Horn, [-2, 0, 3], 0.28).Sparkle(0.35)),
        .. Recipe.Series(DailyCompletedStar, 3, Grand, (t, i) =>
            t.Note(Marimba, Triad(i), gain: 0.6).Note(Bell, Triad(i) + 5, 0.02).Note(Glint, Triad(i) + 10, 0.09, 0.25)),

        // Up to three stars fly and land together, and then these make a chord.
        .. Recipe.Series(DailyStarFly, 3, Faint, (t, i) =>
            t.Whoosh(i - 1, i + 8, 0.5, peak: 0.7).Glide(Triad(i), Triad(i) + 5, 0.4, 0.1, 0.15)),
        .. Recipe.Series(DailyStarFinish, 3, Quiet, (t, i) => t.Note(Bell, Triad(i) + 5).Note(Wood, Triad(i), gain: 0.4)),
        new(DailyArtifact, Grand, t => t.Run(Bell, [-1, 1, 2, 4, 6, 7], 0.12, gain: 0.6)
            .Chord(Bell, [0, 5, 8], 0.8).Sparkle(0.85)),
        new(DailyArtifactDialog, Normal, t => t.Whoosh(-4, 5, 0.3, gain: 0.2).Run(Bell, [-1, 2, 6], 0.1, 0.06)),
        new(DailyArtifactChange, Quiet, t => t.Whoosh(4, -2, 0.4).Note(Wood, 0, 0.34, 0.5)),

        new(AlbumButton, Quiet, t => t.Run(Pluck, [2, 4], 0.08)),
        new(AlbumPicOpen, Grand, t => t.Whoosh(-3, 8, 0.4, gain: 0.2).Run(Pluck, [-5, -2, 0, 2, 3, 5], 0.055, gain: 0.6)
            .Note(Bell, 7, 0.36).Sparkle(0.45, 0.25)),
        new(AlbumPicCollect, Normal, t => t.Whoosh(6, -1, 0.45).Run(Marimba, [3, 5], 0.08, 0.32, 0.7)),
        new(AlbumProgressComplete, Normal, t => t.Run(Marimba, [2, 3], 0.07).Chord(Bell, [5, 7], 0.14).Sparkle(0.3)),
        new(AlbumComplete, Grand, t => t.Run(Pluck, [0, 2, 3, 2, 3, 4], 0.1, gain: 0.7).Chord(Horn, [-5, -2, 2], 0.62)
            .Chord(Bell, [5, 7], 0.62).Sparkle(0.72)),
    ];

    /// <summary>C, E and G.</summary>
    private static int Triad(int index) => index == 0 ? 0 : index + 1;
}
