using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lexigrove.Engine.Audio;

namespace Lexigrove.Desktop.Devices;

/// <summary>Feeds the default speakers from the mixer, on the system's audio thread, so that a slow frame is not heard.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    /// <summary>With no device the game goes on in silence.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{ChunkSamples}");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var userData = GCHandle<Mixer>.ToIntPtr(_mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        mixer.HasDevice = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasDevice)
            Log.Warning($"There is no sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        // The device fills what it is not given with silence.
        for (; wantedBytes > 0 && !mixer.IsSilent; wantedBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
