/*
 * Checks the samples a mixer gives and the moment its voices end, with no sound device. Most tests
 * play a Voice of the shared tone on the test's own mixer and pull output through Render, so time
 * passes only by the samples asked for. One test lets a headless app's frames carry its mixer
 * forward instead.
 */
using Lexigrove.Engine.Audio;

namespace Lexigrove.Tests.Engine.Audio;

public class MixerTests
{
    private const int ClipRate = 24_000;

    /// <summary>Half a second of a 200 Hz sine at half of full scale.</summary>
    private static readonly AudioClip Tone = new("tone", ClipRate,
        [.. Enumerable.Range(0, ClipRate / 2).Select(i => (short)(16_384 * Math.Sin(Math.Tau * 200 * i / ClipRate)))]);

    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1.5f)]
    public void ALoopKeepsItsPitchAndVolumeAcrossTheSeam(float volume, float pitch)
    {
        _mixer.Play(new Voice(Tone, isLooped: true, volume, pitch));

        // The clip holds 100 whole cycles, so its end meets its start; 1.2 s crosses that seam
        // twice at pitch 1 and three times at 1.5.
        var output = Render(1.2f);

        Assert.All(output, (sample, i) =>
            Assert.Equal(0.5 * volume * Math.Sin(Math.Tau * 200 * pitch * i / Mixer.SampleRate), sample, 0.001));
    }

    [Fact]
    public void StoppingAtAPeakDoesNotClick()
    {
        var voice = new Voice(Tone, isLooped: true);
        _mixer.Play(voice);
        // A quarter of a 200 Hz cycle ends at the peak of 0.5, where a plain cut would jump
        // furthest.
        var before = Render(1 / 800f);
        voice.Stop();
        // A long fade asked for after Stop must not draw out the end: the mixer is silent within
        // 0.05 s.
        voice.FadeOut(5);

        float[] output = [.. before, .. Render(0.05f)];

        Assert.InRange(output.Zip(output.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02);
        Assert.True(_mixer.IsSilent);
    }

    [Fact]
    public void ManyVoicesStayWithinFullScale()
    {
        for (var i = 0; i < 32; i++)
            _mixer.Play(new Voice(Tone));

        // In step, 32 voices would sum to 16 at their peaks; 0.6 s outlasts the half-second clip.
        Assert.InRange(Render(0.6f).Max(Math.Abs), 0.9f, 1);
        Assert.True(_mixer.IsSilent);
    }

    [Fact]
    public void WithNoDeviceVoicesEndOnTheUnscaledFrameClock()
    {
        using var app = new HeadlessApp();
        Voice once = new(Tone), loop = new(Tone, isLooped: true);
        app.App.Mixer.Play(once);
        app.App.Mixer.Play(loop);
        Clock.Scale = 0;

        app.Advance(0.45f);
        Assert.True(once.IsPlaying);
        app.Advance(1);
        Assert.False(once.IsPlaying);

        // The fade also runs on unscaled time: 0.45 s is short of its end, 0.55 s past it.
        loop.FadeOut(0.5f);
        app.Advance(0.45f);
        Assert.True(loop.IsPlaying);
        app.Advance(0.1f);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void AFileReadsBackAsWrittenAndACutOneIsSilence()
    {
        using var app = new HeadlessApp();
        var bytes = WavFile.Encode(Tone);
        AtomicFile.Write(App.DataPath("whole.wav"), bytes);
        AtomicFile.Write(App.DataPath("cut.wav"), bytes.AsSpan(0, 1000));

        Assert.Equal(Tone.Samples, AudioClip.Load(App.DataPath("whole.wav")).Samples);
        _mixer.Play(new Voice(AudioClip.Load(App.DataPath("cut.wav")), isLooped: true));

        Assert.All(Render(0.01f), sample => Assert.Equal(0, sample));
        Assert.True(app.HasLogged("cut.wav cannot be played"));
    }

    private float[] Render(float seconds)
    {
        var output = new float[(int)MathF.Round(seconds * Mixer.SampleRate)];
        _mixer.Render(output);
        return output;
    }
}
