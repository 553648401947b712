/*
 * Describes the clips for buttons, dialogs and toasts as short chains of Track calls. Each call
 * adds its samples to the same Track and returns it, so layers overlap, and a layer's start comes
 * from its own time argument, 0 by default, not from its place in the chain. Steps below 0 are
 * valid: step -6 is two octaves down from 0 and then up to the scale's fifth note, about 220 Hz.
 */
using static Lexigrove.Game.Shell.Tables.Sounds;
using static Lexigrove.Tools.Sounds.Instrument;
using static Lexigrove.Tools.Sounds.Loudness;

namespace Lexigrove.Tools.Sounds.Recipes;

/// <summary>Buttons, dialogs and toasts. What opens or agrees rises; what closes or refuses falls.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// In a Run the numbers after the steps are gap, start and gain, while in a Note they are start
    /// and gain. The bonus toast's run therefore sounds at 0.2, 0.26 and 0.32 s, over air that
    /// began at 0. A whoosh's peak is a fraction of its length: 0.3 makes the closing dialog
    /// loudest about 0.07 s into its 0.22 s.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new(ButtonCommon, Quiet, t => t.Note(Wood, 3).Note(Marimba, -2, gain: 0.3)),
        new(ButtonsMain, Quiet, t => t.Note(Wood, 2).Note(Marimba, 2, gain: 0.5)),
        new(ButtonsGameLower, Quiet, t => t.Note(Wood, 0).Note(Marimba, -5, gain: 0.4)),
        new(MenuButtonDown, Quiet, t => t.Glide(-3, 2, 0.07).Note(Wood, 2, 0.03, 0.5)),
        new(ButtonBack, Quiet, t => t.Run(Wood, [3, 0], 0.06)),
        new(ButtonClose, Quiet, t => t.Note(Wood, -1).Glide(0, -5, 0.08, gain: 0.4)),
        new(ButtonBuy, Normal, t => t.Note(Wood, 3).Run(Glint, [5, 8], 0.06, 0.02)),
        new(ButtonPlay, Normal, t => t.Run(Marimba, [0, 3], 0.07).Note(Glint, 8, 0.07, 0.3)),
        new(ButtonNextLevel, Quiet, t => t.Glide(-2, 3, 0.12).Note(Glint, 8, 0.07, 0.6)),

        // These two always sound with a button, so they are mostly air.
        new(OpenDialog, Quiet, t => t.Whoosh(-4, 5, 0.24).Note(Marimba, 5, 0.11, 0.2)),
        new(CloseDialog, Quiet, t => t.Whoosh(3, -6, 0.22, peak: 0.3)),
        new(OpenPositiveDialog, Normal, t => t.Whoosh(-3, 6, 0.25).Run(Marimba, [0, 2, 3], 0.07, 0.04).Note(Bell, 5, 0.25)),
        new(OpenNeutralDialog, Normal, t => t.Whoosh(-4, 4, 0.25).Run(Marimba, [-2, 1], 0.1, 0.06)),
        new(OpenNegativeDialog, Normal, t => t.Whoosh(0, -5, 0.25).Run(Pluck, [-3, -6], 0.13, 0.06)),
        new(StoreDialog, Normal, t => t.Whoosh(-3, 6, 0.25).Run(Bell, [7, 5], 0.14, 0.08)),
        new(LxPopUpOffer, Normal, t => t.Whoosh(-3, 7, 0.3).Run(Pluck, [0, 3, 6, 7], 0.06, 0.06).Sparkle(0.28)),

        // Toasts follow a word's own sound, so they wait a moment for it.
        new(MessagePanelInBonus, Quiet, t => t.Whoosh(0, 7, 0.3, gain: 0.15).Run(Glint, [7, 8, 10], 0.06, 0.2)),
        new(MessagePanelInNeutral, Quiet, t => t.Whoosh(-3, 3, 0.3, gain: 0.2).Note(Marimba, 1, 0.2, 0.6)),
        new(MessagePanelInNegative, Quiet, t => t.Whoosh(-5, 0, 0.3, gain: 0.2).Note(Marimba, -6, 0.22, 0.6)),
        new(MessagePanelOut, Faint, t => t.Whoosh(2, -5, 0.32, peak: 0.3)),
    ];
}
