using System.IO.Compression;

namespace Lexigrove.ContentBake;

/// <summary>A word list, packed: it is most of what the game ships.</summary>
internal static class Words
{
    public static byte[] Pack(string file)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(File.ReadAllBytes(file));
        return packed.ToArray();
    }
}
