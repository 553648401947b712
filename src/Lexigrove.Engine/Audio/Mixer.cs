namespace Lexigrove.Engine.Audio;

/// <summary>Adds up the playing voices for an audio device. With no device they run their course on the frame clock.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>Set by a host that calls <see cref="Render"/>.</summary>
    public bool HasDevice { get; set; }

    public bool IsSilent
    {
        get
        {
            lock (_lock)
                return _voices.Count == 0;
        }
    }

    public event Action<Voice>? Started;

    public void Play(Voice voice)
    {
        voice.IsPlaying = true;
        lock (_lock)
            _voices.Add(voice);
        Started?.Invoke(voice);
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of one channel. Safe on any thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output);
            DropEnded();
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Tick(float seconds)
    {
        if (HasDevice)
            return;
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Advance((int)MathF.Round(seconds * SampleRate));
            DropEnded();
        }
    }

    private void DropEnded() => _voices.RemoveAll(static voice => !voice.IsPlaying);

    // A shower of coins can add up past full scale; bending the peaks is kinder to the ear than cutting them.
    private static float Limit(float sample)
    {
        const float knee = 0.7f, room = 1 - knee;
        var excess = MathF.Abs(sample) - knee;
        return excess <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
    }
}
