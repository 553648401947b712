/*
 * Turns clips into WAV bytes and back, with one header layout for both. Decoding takes only the
 * sample rate from the file, rebuilds the header that encoding would write for that rate and
 * length, and refuses any other beginning.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lexigrove.Engine.Audio;

/// <summary>The one kind of WAV file that the game ships: a plain header, one channel, 16-bit samples.</summary>
public static class WavFile
{
    private const int HeaderSize = 44;
    private const int RateOffset = 24;

    public static byte[] Encode(AudioClip clip) =>
        [.. Header(clip.SampleRate, clip.Samples.Length), .. MemoryMarshal.AsBytes(clip.Samples)];

    public static AudioClip Decode(string name, ReadOnlySpan<byte> bytes)
    {
        // Too short a file gets rate 0, and so the same refusal.
        var rate = bytes.Length < HeaderSize ? 0 : BinaryPrimitives.ReadInt32LittleEndian(bytes[RateOffset..]);
        // A 50-byte file must declare 3 samples; an odd last byte is left out of the count.
        if (rate <= 0 || !bytes.StartsWith(Header(rate, (bytes.Length - HeaderSize) / sizeof(short))))
            throw new InvalidDataException("It is not a whole, plain WAV file of one 16-bit channel.");
        return new AudioClip(name, rate, MemoryMarshal.Cast<byte, short>(bytes[HeaderSize..]).ToArray());
    }

    private static byte[] Header(int sampleRate, int sampleCount)
    {
        // Their type sets the field width: a short is written as two bytes, an int as four.
        const short pcm = 1, channels = 1, bytesPerSample = sizeof(short);
        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + sampleCount * bytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write((short)(bytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(sampleCount * bytesPerSample);
        return header;
    }
}
