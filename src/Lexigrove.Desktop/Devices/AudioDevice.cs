using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lexigrove.Engine.Audio;

namespace Lexigrove.Desktop.Devices;

/// <summary>
/// Feeds the default speakers from the mixer, on the system's audio thread, so that a slow frame is not heard. The device
/// is let go after a few silent seconds, since its thread wakes a hundred times a second even to play silence, and is
/// taken again by the next sound.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;
    private const double SilentSecondsKept = 5;

    private readonly App _app;
    private readonly Mixer _mixer;
    private GCHandle<Mixer> _handle;
    private SDL_AudioStream* _stream;
    private double _heardAt;

    /// <summary>With no device the game goes on in silence.</summary>
    public AudioDevice(App app)
    {
        (_app, _mixer) = (app, app.Mixer);
        _handle = new GCHandle<Mixer>(_mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{ChunkSamples}");
        AlsaErrors.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !Open())
        {
            Log.Warning($"There is no sound: {SDL_GetError()}");
            return;
        }
        _mixer.HasDevice = true;
        _mixer.Started += OnStarted;
        app.FrameEnded += LetGoWhenSilent;
    }

    public void Dispose()
    {
        _app.FrameEnded -= LetGoWhenSilent;
        _mixer.Started -= OnStarted;
        Close();
        _handle.Dispose();
    }

    private bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));
        if (_stream != null && SDL_ResumeAudioStreamDevice(_stream))
        {
            _heardAt = Clock.UnscaledTime;
            return true;
        }
        Close();
        return false;
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    // While the device is let go the mixer still leaves its voices to it, so the sound that takes it again is heard whole.
    private void OnStarted(Voice voice)
    {
        if (_stream != null || Open())
            return;
        Log.Warning($"The sound has gone: {SDL_GetError()}");
        _mixer.HasDevice = false;
        _mixer.Started -= OnStarted;
    }

    private void LetGoWhenSilent()
    {
        if (_stream == null)
            return;
        if (!_mixer.IsSilent)
            _heardAt = Clock.UnscaledTime;
        else if (Clock.UnscaledTime - _heardAt > SilentSecondsKept)
            Close();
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
