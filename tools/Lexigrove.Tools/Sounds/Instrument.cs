namespace Lexigrove.Tools.Sounds;

/// <summary>A timbre: sine partials that rise in <paramref name="Attack"/> seconds and die away, each at its own pace.</summary>
public sealed record Instrument(double Attack, params Instrument.Partial[] Partials)
{
    public static readonly Instrument Marimba = new(0.003, new(1, 1, 0.085), new(4, 0.2, 0.025), new(9.2, 0.04, 0.008));

    public static readonly Instrument Wood = new(0.002, new(1, 1, 0.022), new(2.4, 0.25, 0.01), new(4.1, 0.08, 0.005));

    // The second partial is a hair sharp of the first: their slow beat is the bell's shimmer.
    public static readonly Instrument Bell =
        new(0.003, new(1, 0.6, 0.2), new(1.004, 0.15, 0.2), new(2, 0.16, 0.12), new(3, 0.06, 0.07), new(4.2, 0.04, 0.03));

    public static readonly Instrument Glint = new(0.002, new(1, 0.6, 0.06), new(2, 0.1, 0.03));

    public static readonly Instrument Pluck =
        new(0.004, new(1, 0.8, 0.11), new(2, 0.36, 0.07), new(3, 0.18, 0.045), new(4, 0.08, 0.03), new(5, 0.04, 0.02));

    public static readonly Instrument Horn =
        new(0.035, new(1, 0.6, 0.24), new(2, 0.33, 0.2), new(3, 0.15, 0.15), new(4, 0.06, 0.11), new(5, 0.02, 0.08));

    /// <summary>Seconds until the slowest partial is 70 dB down.</summary>
    public double Ring { get; } = Partials.Max(partial => partial.Decay) * 8;

    public double Sample(double hertz, double time)
    {
        // Partials above this are shrill, and would fold back at the clips' low sample rate.
        const double highest = 7500;
        var sum = Partials.Where(partial => partial.Ratio * hertz < highest)
            .Sum(partial => partial.Gain * Math.Exp(-time / partial.Decay) * Math.Sin(Math.Tau * partial.Ratio * hertz * time));
        return sum * Track.Ramp(time / Attack);
    }

    /// <summary>A sine at a multiple of the note's frequency, which falls to 1/e in <paramref name="Decay"/> seconds.</summary>
    public readonly record struct Partial(double Ratio, double Gain, double Decay);
}
