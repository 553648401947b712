using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Lexigrove.Services.Configuration;

namespace Lexigrove.Game.Shell.Feedback;

/// <summary>
/// Hides an identifier in a mail or an event from all who lack the password. The format is shared with whoever reads
/// these, so equal texts give equal ciphers. An instance may be used on any thread.
/// </summary>
public sealed record DataEncrypt(string Password, string Salt)
{
    private const int Iterations = 1000, KeyLength = 32, IvLength = 16;

    public static DataEncrypt Current => Settings.Section("encryption", ShellSettingsFormat.Default.DataEncrypt);

    /// <summary>Hexadecimal. Checked here so that a bad setting is reported when it is read.</summary>
    public string Salt { get; } = Salt.Length % 2 == 0 && Salt.All(char.IsAsciiHexDigit)
        ? Salt
        : throw new JsonException(null, "$.salt", null, null);

    [return: NotNullIfNotNull(nameof(plainText))]
    public string? Encrypt(string? plainText)
    {
        if (plainText == null)
            return null;
        var derived = Rfc2898DeriveBytes.Pbkdf2(SHA256.HashData(Encoding.UTF8.GetBytes(Password)), Convert.FromHexString(Salt),
            Iterations, HashAlgorithmName.SHA1, KeyLength + IvLength);
        using var aes = Aes.Create();
        aes.Key = derived[..KeyLength];
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), derived[KeyLength..]));
    }
}
