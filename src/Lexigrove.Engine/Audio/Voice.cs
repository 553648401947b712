namespace Lexigrove.Engine.Audio;

/// <summary>One playing of a clip. The game may stop it at any time; the mixer moves it on, on the device's thread.</summary>
public sealed class Voice(AudioClip clip, bool isLooped = false, float volume = 1, float pitch = 1)
{
    // Cutting a wave off in mid-swing clicks, so even a stop is a short fade.
    private const float StopSeconds = 0.015f;

    private readonly double _step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
    private double _position;
    private float _gain = 1;
    private volatile float _fadePerSample;
    private volatile bool _isPlaying;

    public AudioClip Clip => clip;

    public bool IsPlaying { get => _isPlaying; internal set => _isPlaying = value; }

    public void Stop() => FadeOut(StopSeconds);

    /// <summary>Fades to silence and ends. A fade under way can be hastened but not slowed.</summary>
    public void FadeOut(float seconds) =>
        _fadePerSample = Math.Max(_fadePerSample, 1 / (Math.Max(seconds, StopSeconds) * Mixer.SampleRate));

    internal void AddTo(Span<float> output)
    {
        for (var i = 0; i < output.Length && IsPlaying; i++)
        {
            output[i] += Interpolate() * _gain * volume / short.MaxValue;
            Advance(1);
        }
    }

    internal void Advance(int outputSamples)
    {
        var length = clip.Samples.Length;
        _position += _step * outputSamples;
        _gain -= _fadePerSample * outputSamples;
        if (isLooped && _position >= length && length > 0)
            _position %= length;
        IsPlaying = _gain > 0 && _position < length;
    }

    // A cubic through four neighbours; a straight line between two leaves bells with an audible hiss.
    private float Interpolate()
    {
        var index = (int)_position;
        var t = (float)(_position - index);
        float a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(int index)
    {
        var samples = clip.Samples;
        if ((uint)index < samples.Length)
            return samples[index];
        return isLooped && !samples.IsEmpty ? samples[(index + samples.Length) % samples.Length] : 0;
    }
}
