namespace Lexigrove.Game.Puzzle.Levels;

/// <summary>The content hash in level ids. It tells editions of the levels apart and protects nothing.</summary>
public static class HashUtils
{
    private const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static int ToHash(ReadOnlySpan<byte> bytes)
    {
        var hash = 0;
        for (var i = 0; i < bytes.Length; i++)
            hash = CombineHash(hash, bytes[i] << (8 * (i % 4)));
        return hash;
    }

    public static int CombineHash(int a, int b) => unchecked(b ^ (a * 9));

    /// <summary>In base 36, the least significant digit first.</summary>
    public static string ToString(int hash, int length)
    {
        var text = new char[length];
        for (var i = 0; i < length; i++, hash /= Digits.Length)
            text[i] = Digits[(hash % Digits.Length + Digits.Length) % Digits.Length];
        return new string(text);
    }
}
