using SkiaSharp;

namespace Lexigrove.Driver;

/// <summary>Pictures of a few kilobytes that would take many megabytes if decoded as they say.</summary>
public static class PictureBombs
{
    /// <summary>One colour all over, which compresses to almost nothing.</summary>
    public static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.SeaGreen);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <inheritdoc cref="Png"/>
    public static byte[] Jpeg(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.SeaGreen);
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }

    /// <summary>A screen of that size holding one pixel's frame.</summary>
    public static byte[] Gif(int side) =>
    [
        .. "GIF89a"u8, (byte)side, (byte)(side >> 8), (byte)side, (byte)(side >> 8), 0x80, 0, 0,
        0xff, 0xff, 0xff, 0, 0, 0,
        0x2c, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0x02, 0x02, 0x44, 0x01, 0, 0x3b,
    ];

    /// <summary>A whole frame of one colour, whose LZW codes stand for ever longer runs: a few kilobytes for 4,096².</summary>
    public static byte[] WholeGif(int side)
    {
        const int clear = 4, end = 5, mostCodes = 4096;
        var (codes, pixels, longest, next) = (new List<int> { clear }, (long)side * side, 1, end + 1);
        // Colour 0 alone is code 0; a run of n pixels (n > 1) is the code made after the run of n - 1 was sent.
        for (long at = 0; at < pixels;)
        {
            var run = (int)Math.Min(longest, pixels - at);
            codes.Add(run == 1 ? 0 : end + run - 1);
            at += run;
            if (next < mostCodes && at < pixels)
                (next, longest) = (next + 1, run + 1);
        }
        codes.Add(end);

        var (data, bits, count, size, known) = (new List<byte>(), 0L, 0, 3, end + 1);
        for (var i = 0; i < codes.Count; i++)
        {
            (bits, count) = (bits | ((long)codes[i] << count), count + size);
            for (; count >= 8; count -= 8, bits >>= 8)
                data.Add((byte)bits);
            // The reader makes a code for every one after the first, and reads wider once the width is filled.
            if (i >= 2 && known < mostCodes && ++known == 1 << size && size < 12)
                size++;
        }
        if (count > 0)
            data.Add((byte)bits);

        List<byte> gif = [.. "GIF89a"u8, (byte)side, (byte)(side >> 8), (byte)side, (byte)(side >> 8), 0x81, 0, 0,
            0x2e, 0x8b, 0x57, 0xff, 0xff, 0xff, 0, 0, 0, 0, 0, 0,
            0x2c, 0, 0, 0, 0, (byte)side, (byte)(side >> 8), (byte)side, (byte)(side >> 8), 0, 2];
        foreach (var block in data.Chunk(255))
            gif.AddRange([(byte)block.Length, .. block]);
        gif.AddRange([0, 0x3b]);
        return [.. gif];
    }

    /// <summary>
    /// A grey square as a progressive JPEG: its decoder keeps every coefficient of the picture, two bytes a pixel, at
    /// whatever size it is asked for. Tens of kilobytes for 4,096².
    /// </summary>
    public static byte[] ProgressiveJpeg(int side)
    {
        var blocks = (long)((side + 7) / 8) * ((side + 7) / 8);
        var jpeg = new List<byte> { 0xff, 0xd8 };
        Segment(0xdb, [0, .. Enumerable.Repeat((byte)1, 64)]);
        Segment(0xc2, [8, (byte)(side >> 8), (byte)side, (byte)(side >> 8), (byte)side, 1, 1, 0x11, 0]);
        // For the first values, one code "0": no change from the block before. For the rest, fifteen codes of four
        // bits, each for a run of 2^n to 2^(n+1) - 1 blocks that hold nothing more.
        Segment(0xc4, [0x00, 1, .. new byte[15], 0]);
        Segment(0xc4, [0x10, 0, 0, 0, 15, .. new byte[12], .. Enumerable.Range(0, 15).Select(n => (byte)(n << 4))]);

        var scan = new BitWriter(jpeg);
        Segment(0xda, [1, 1, 0x00, 0, 0, 0]);
        for (long block = 0; block < blocks; block++)
            scan.Write(0, 1);
        scan.Flush();
        Segment(0xda, [1, 1, 0x00, 1, 63, 0]);
        for (var left = blocks; left > 0;)
        {
            var run = (int)Math.Min(left, (1 << 15) - 1);
            var n = 31 - int.LeadingZeroCount(run);
            scan.Write(n, 4);
            scan.Write(run - (1 << n), n);
            left -= run;
        }
        scan.Flush();
        jpeg.AddRange([0xff, 0xd9]);
        return [.. jpeg];

        void Segment(byte marker, byte[] body) =>
            jpeg.AddRange([0xff, marker, (byte)((body.Length + 2) >> 8), (byte)(body.Length + 2), .. body]);
    }

    // Bits of entropy-coded data, the first at the top of each byte, with a zero after each 0xff.
    private sealed class BitWriter(List<byte> into)
    {
        private int _bits, _count;

        public void Write(int value, int width)
        {
            for (var i = width - 1; i >= 0; i--)
            {
                _bits = (_bits << 1) | ((value >> i) & 1);
                if (++_count == 8)
                    Put();
            }
        }

        /// <summary>Fills the last byte with ones.</summary>
        public void Flush()
        {
            while (_count != 0)
                Write(1, 1);
        }

        private void Put()
        {
            into.Add((byte)_bits);
            if (_bits == 0xff)
                into.Add(0);
            (_bits, _count) = (0, 0);
        }
    }
}
