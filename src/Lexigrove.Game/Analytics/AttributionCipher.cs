using System.Globalization;
using System.Text;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Feedback;

namespace Lexigrove.Game.Analytics;

/// <summary>
/// The attribution id's cipher, kept from the first start: it comes out the same every time, and working it out loads
/// the cryptography libraries. The key has no leading underscore, which keeps it out of the cloud save.
/// </summary>
internal static class AttributionCipher
{
    private static readonly string Key = Stored.AttributionCipher.Name;

    public static async Task<string> Of(string id, DataEncrypt encryptor)
    {
        var store = PreferenceStore.Current;
        // A changed id, password or salt makes another cipher; the stored text names them only by a checksum.
        var tag = Checksum($"{encryptor.Password}\n{encryptor.Salt}\n{id}") + ":";
        if (store.Get(Key, "") is { } kept && kept.StartsWith(tag, StringComparison.Ordinal) && kept.Length > tag.Length)
            return kept[tag.Length..];
        var cipher = await App.Current.Scheduler.RunInBackground(() => encryptor.Encrypt(id));
        store.Set(Key, tag + cipher);
        return cipher;
    }

    // FNV-1a: a checksum, not a hash that keeps anything secret.
    private static string Checksum(string text)
    {
        var sum = 14695981039346656037UL;
        foreach (var unit in Encoding.UTF8.GetBytes(text))
            sum = (sum ^ unit) * 1099511628211UL;
        return sum.ToString("x16", CultureInfo.InvariantCulture);
    }
}
