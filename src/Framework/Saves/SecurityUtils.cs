/*
 * Converts texts, taken as UTF-8, to AES, MD5 and Base64 forms. AesEncrypt and AesDecrypt both
 * build their cipher in Cipher and undo each other only under the same key.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tidepool.Framework.Saves;

/// <summary>The AES, MD5 and Base64 forms of texts that save files and the game server use.</summary>
public static class SecurityUtils
{
    private const int KeyLength = 16;
    /// <summary>
    /// Each character is one byte in UTF-8, so 16 of them make a 128-bit key.
    /// </summary>
    private const string KeyAlphabet = "ABCDEFGHIJKLMNPQRSTUVWXYZabcdefghijkmnopqrstuvwxyz0123456789";

    public static string AesEncrypt(string? str, string key)
    {
        if (string.IsNullOrEmpty(str))
            return "";

        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    public static string AesDecrypt(string? str, string key)
    {
        if (string.IsNullOrEmpty(str))
            return "";

        using var aes = Cipher(key);
        // Throws FormatException for text that is not Base64 and CryptographicException for bad
        // padding; DataBase catches both and takes the text as unencrypted.
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(input))]
    public static string? GetMd5Hash(string? input) =>
        input is null ? null : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Dncode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string CreateAESCriptKey() => RandomNumberGenerator.GetString(KeyAlphabet, KeyLength);

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        // The key must come to 16, 24 or 32 bytes, or this throws.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
