using System.Collections.Concurrent;

namespace Lexigrove.Engine.Audio;

/// <summary>A sound in memory: one channel of 16-bit samples. It never changes, so every app in the process shares it.</summary>
public sealed class AudioClip(string name, int sampleRate, short[] samples)
{
    // Half a minute of sound; the longest is a few seconds.
    private const int LargestFile = 4 << 20;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    public string Name => name;

    public int SampleRate => sampleRate;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    /// <summary>Reads a WAV file once. One that cannot be read is logged and plays as silence.</summary>
    public static AudioClip Load(string path) => Loaded.GetOrAdd(path, Read);

    private static AudioClip Read(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        try
        {
            return WavFile.Decode(name, InstalledContent.Current.ReadFile(path, LargestFile));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The sound {path} cannot be played: {OutsideText.Reason(exception)}");
            return new AudioClip(name, Mixer.SampleRate, []);
        }
    }
}
