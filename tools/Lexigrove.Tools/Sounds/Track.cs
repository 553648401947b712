namespace Lexigrove.Tools.Sounds;

/// <summary>
/// A sound being composed. Times are seconds. Pitches are steps of the C major pentatonic scale, 0 being the C above
/// middle C and 5 its octave, so that any sounds that overlap in the game agree.
/// </summary>
public sealed class Track
{
    public const int SampleRate = 24_000;

    private const int LongestSeconds = 6;
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    private readonly Random _noise = new(1);

    public double[] Samples { get; } = new double[LongestSeconds * SampleRate];

    /// <summary>Rises from 0 to 1 with no corner at either end.</summary>
    public static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    public Track Note(Instrument instrument, int step, double at = 0, double gain = 1)
    {
        var hertz = Hertz(step);
        return Add(at, instrument.Ring, time => gain * instrument.Sample(hertz, time));
    }

    /// <summary>Notes one after another, <paramref name="gap"/> apart.</summary>
    public Track Run(Instrument instrument, int[] steps, double gap, double at = 0, double gain = 1)
    {
        foreach (var (i, step) in steps.Index())
            Note(instrument, step, at + i * gap, gain);
        return this;
    }

    /// <summary>Notes together, slightly rolled, and about as loud as one.</summary>
    public Track Chord(Instrument instrument, int[] steps, double at = 0, double gain = 1) =>
        Run(instrument, steps, 0.008, at, gain / Math.Sqrt(steps.Length));

    /// <summary>A few high glints that thin out.</summary>
    public Track Sparkle(double at = 0, double gain = 0.35)
    {
        foreach (var (i, step) in ((int[])[10, 8, 12, 9, 11, 13]).Index())
            Note(Instrument.Glint, step, at + i * 0.055, gain * Math.Pow(0.78, i));
        return this;
    }

    /// <summary>A sine that slides from one step to another, like a bubble or a slide whistle.</summary>
    public Track Glide(int from, int to, double length, double at = 0, double gain = 1)
    {
        var phase = 0.0;
        return Add(at, length, time =>
        {
            phase += Math.Tau * Between(from, to, Ramp(1.6 * time / length)) / SampleRate;
            return gain * Swell(time / length, peak: 0.2) * Math.Sin(phase);
        });
    }

    /// <summary>Moving air: a band of noise whose centre slides from one step to another.</summary>
    public Track Whoosh(int from, int to, double length, double at = 0, double gain = 0.3, double peak = 0.45)
    {
        BandPass first = new(), second = new();
        return Add(at, length, time =>
        {
            var hertz = Between(from, to, time / length);
            var band = second.Next(first.Next(2 * _noise.NextDouble() - 1, hertz), hertz);
            // A higher band is wider, and would be louder.
            return gain * Swell(time / length, peak) * band * Math.Sqrt(SampleRate / hertz);
        });
    }

    private static double Hertz(int step)
    {
        var octave = (int)Math.Floor(step / 5.0);
        return 523.251 * Math.Pow(2, octave + Semitones[step - 5 * octave] / 12.0);
    }

    private static double Between(int from, int to, double progress) => Hertz(from) * Math.Pow(Hertz(to) / Hertz(from), progress);

    private static double Swell(double progress, double peak) => Ramp(progress / peak) * Ramp((1 - progress) / (1 - peak));

    private Track Add(double at, double length, Func<double, double> wave)
    {
        var start = (int)(at * SampleRate);
        for (var i = 0; i < length * SampleRate; i++)
            Samples[start + i] += wave((double)i / SampleRate);
        return this;
    }
}
