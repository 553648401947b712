using static Lexigrove.Game.Shell.Tables.Sounds;
using static Lexigrove.Tools.Sounds.Instrument;
using static Lexigrove.Tools.Sounds.Loudness;

namespace Lexigrove.Tools.Sounds.Recipes;

/// <summary>A level from its first wave of letters to its last: words, hints and rockets.</summary>
internal static class BoardSounds
{
    public static IEnumerable<Recipe> All =>
    [
        new(LevelSetup, Quiet, t => WaveIn(t, 5)),
        new(CharacterFrom3To5WaveIn, Quiet, t => WaveIn(t, 4)),
        new(CharacterFrom6To7WaveIn, Quiet, t => WaveIn(t, 6)),
        new(CharacterFrom8To10WaveIn, Quiet, t => WaveIn(t, 8)),
        new(CharacterFrom3To5WaveOut, Quiet, t => WaveOut(t, 4)),
        new(CharacterFrom6To7WaveOut, Quiet, t => WaveOut(t, 6)),
        new(CharacterFrom8To10WaveOut, Quiet, t => WaveOut(t, 8)),

        // The index is the length of the path, so a word climbs the scale from middle C.
        .. Recipe.Series(SelectCharacter, 13, Normal, (t, i) => t.Note(Marimba, i - 6).Note(Wood, i - 1, gain: 0.2)),
        new(SelectedWordSuccess, Normal, t => t.Run(Marimba, [0, 2, 3], 0.05, gain: 0.7).Chord(Bell, [5, 7], 0.15, 1.2)),
        new(SelectedWordFailed, Quiet, t => t.Run(Pluck, [-4, -6], 0.1)),
        new(SelectWordFly, Faint, t => t.Whoosh(0, 9, 0.48, peak: 0.6)),
        new(SelectWordFlyDone, Quiet, t => t.Glide(0, 5, 0.06, gain: 0.6).Note(Glint, 8, 0.03)),
        new(TextWaveComplete, Grand, t => t.Run(Marimba, [-2, 0, 1, 2, 3, 4, 5, 7], 0.06, gain: 0.6)
            .Chord(Bell, [3, 5, 10], 0.5)),

        new(HintUse, Quiet, t => t.Whoosh(0, 10, 0.55, gain: 0.2).Run(Glint, [4, 5, 6, 7, 8], 0.08, 0.08, 0.5)),
        new(HintOpenLetter, Normal, t => t.Note(Wood, 3, gain: 0.5).Chord(Bell, [5, 8]).Sparkle(0.08, 0.2)),
        new(RocketPlateIn, Quiet, t => t.Whoosh(-7, 2, 0.42, peak: 0.65).Note(Wood, -2, 0.36, 0.6)),
        new(RocketPlateOut, Faint, t => t.Whoosh(1, -7, 0.45, peak: 0.3)),

        // A rocket flies for a second and a half.
        .. Recipe.Series(RocketFly, 3, Normal, (t, i) => t.Glide(-8, -12, 0.14, gain: 0.5)
            .Whoosh(i - 7, i + 8, 1.45, gain: 0.45, peak: 0.55).Glide(i - 2, i + 8, 1.3, 0.15, 0.13)),
    ];

    // A wider board has more notes in the same third of a second.
    private static Track WaveIn(Track track, int notes) =>
        track.Whoosh(-4, 5, 0.34, gain: 0.2).Run(Pluck, [.. Enumerable.Range(4 - notes, notes)], 0.3 / notes);

    private static Track WaveOut(Track track, int notes) =>
        track.Whoosh(4, -5, 0.34, gain: 0.2).Run(Wood, [.. Enumerable.Range(0, notes).Select(i => 5 - i)], 0.3 / notes);
}
