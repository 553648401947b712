namespace Lexigrove.Tools.Bench;

/// <summary>What moves on a screen, which decides the share of a core that it may take.</summary>
internal enum Motion
{
    Still,
    Ambient,
    Animated,
}

internal static class Budgets
{
    /// <summary>
    /// The wakes a second of a still screen's loop: about 8, its once-a-second timers and a little more, with room for a
    /// stray wake or two in a watch of ten seconds.
    /// </summary>
    public const double StillWakes = 9;

    /// <summary>
    /// Per cent of a core, scaled to the reference: looser through OpenGL on the processor for ambient motion; an animated
    /// screen has a budget with the default renderer and software only, and null means none.
    /// </summary>
    public static double? For(Motion motion, string renderer) => (motion, renderer == "gl") switch
    {
        (Motion.Still, _) => 0.5,
        (Motion.Ambient, false) => 2,
        (Motion.Ambient, true) => 10,
        (Motion.Animated, false) => 10,
        _ => null,
    };
}
