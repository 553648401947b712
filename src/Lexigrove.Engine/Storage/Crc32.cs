/*
 * Folds a span into its checksum byte by byte, through a table that holds the eight bit steps of
 * each byte value.
 */
namespace Lexigrove.Engine.Storage;

/// <summary>The checksum that a zip archive keeps for each entry.</summary>
public static class Crc32
{
    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(index =>
    {
        var value = (uint)index;
        for (var bit = 0; bit < 8; bit++)
            value = (value & 1) != 0 ? 0xEDB88320 ^ (value >> 1) : value >> 1;
        return value;
    })];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = Table[(crc ^ value) & 0xFF] ^ (crc >> 8);
        // Inverts the all-ones start too, so an empty span gives 0.
        return ~crc;
    }
}
