using Lexigrove.Engine.Audio;

namespace Lexigrove.Tools.Sounds;

/// <summary>Turns a recipe into a clip: in a small room, at its loudness, and no longer than it sounds.</summary>
public static class Mastering
{
    // Leaves room for the two or three sounds that the game often starts together.
    private const double HighestPeak = 0.4;
    private const double Inaudible = 0.001;

    private static readonly double[] EchoSeconds = [0.0231, 0.0293, 0.0367, 0.0431];

    public static AudioClip Render(Recipe recipe)
    {
        var samples = AddRoom(recipe.Compose(new Track()).Samples, recipe.Loudness == Loudness.Grand ? 0.9 : 0.35);
        var level = Math.Pow(10, (int)recipe.Loudness / 20.0);
        var gain = Math.Min(level / LoudestMoment(samples), HighestPeak / samples.Max(Math.Abs));
        samples = Array.ConvertAll(samples, sample => sample * gain);
        samples = recipe.LoopSeconds is { } round ? Fold(samples, Count(round)) : Trim(samples);
        var pcm = Array.ConvertAll(samples, sample => (short)Math.Round(sample * short.MaxValue));
        return new AudioClip(recipe.Name, Track.SampleRate, pcm);
    }

    private static int Count(double seconds) => (int)(seconds * Track.SampleRate);

    /// <summary>Adds faint, repeating echoes that fall by 60 dB in <paramref name="seconds"/>.</summary>
    private static double[] AddRoom(double[] dry, double seconds)
    {
        const double wet = 0.07;
        var mixed = dry.ToArray();
        foreach (var delay in EchoSeconds)
        {
            var (gap, feedback) = (Count(delay), Math.Pow(0.001, delay / seconds));
            var echo = new double[dry.Length];
            for (var i = gap; i < dry.Length; i++)
            {
                echo[i] = feedback * (dry[i - gap] + echo[i - gap]);
                mixed[i] += wet * echo[i];
            }
        }
        return mixed;
    }

    /// <summary>The highest mean level over a tenth of a second, which is about how long the ear takes to judge one.</summary>
    private static double LoudestMoment(double[] samples)
    {
        var window = Count(0.1);
        double energy = 0, highest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            highest = Math.Max(highest, energy);
        }
        return Math.Sqrt(highest / window);
    }

    private static double[] Trim(double[] samples)
    {
        var length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;
        return [.. samples.Take(length).Select((sample, i) => sample * Track.Ramp((length - 1.0 - i) / Count(0.03)))];
    }

    /// <summary>What rings on past the end of a round is heard at the start of the next, so the loop has no seam.</summary>
    private static double[] Fold(double[] samples, int length)
    {
        var round = new double[length];
        for (var i = 0; i < samples.Length; i++)
            round[i % length] += samples[i];
        return round;
    }
}
