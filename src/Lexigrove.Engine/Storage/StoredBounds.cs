namespace Lexigrove.Engine.Storage;

/// <summary>
/// How much of a stored file the store takes in: the longest text under each key that the app writes, and a little of
/// a key that it does not, which another build may have written. A value beyond its bound is never read into memory.
/// </summary>
public static class StoredBounds
{
    /// <summary>What a key that the app does not write may hold, and how many such keys are kept.</summary>
    public const int MostUnknownLength = 16 << 10, MostUnknownKeys = 1000;

    /// <summary>Longer than any key that the app writes.</summary>
    public const int MostKeyLength = 128;

    /// <summary>All texts together, in characters: what a saved game of the largest size could restore.</summary>
    public const int MostTotalLength = 8 << 20;

    // Until the app gives its own, any key is known and may hold the longest record.
    private const int MostLength = 64 << 10;

    private static readonly AppLocal<Func<string, int?>> Table = new(() => _ => MostLength);

    /// <summary>
    /// The most characters that a text under a key may have, or null for a key that the app does not write. Set before
    /// the store is first used.
    /// </summary>
    public static Func<string, int?> OfKey { get => Table.Value; set => Table.Value = value; }

    /// <summary>Any single text longer than this is beyond every bound, in the bytes that it takes in the file.</summary>
    internal static int MostBytes => Math.Max(MostLength, MostUnknownLength) * 3;
}
