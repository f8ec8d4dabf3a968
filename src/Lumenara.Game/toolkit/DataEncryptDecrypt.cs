/*
 * Turns text into Base64 ciphertext and back. Each call builds its own AES object from the current
 * settings and disposes of it, so text encrypted under one key needs that same key in the settings
 * to be read again.
 */
using System.Security.Cryptography;
using System.Text;
using Lumenara.Game.App;

namespace Lumenara.Game.Toolkit;

/// <summary>The string cipher: AES-256 in ECB mode with PKCS#7 padding, as Base64, under the key in the settings.</summary>
public static class DataEncryptDecrypt
{
    const int KeyBytes = 32;

    public static string encryData(string text)
    {
        using var aes = Keyed();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string cipherText)
    {
        using var aes = Keyed();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(cipherText), PaddingMode.PKCS7));
    }

    static Aes Keyed()
    {
        var key = Encoding.UTF8.GetBytes(Settings.Current.CipherKey);
        // Counts UTF-8 bytes: 32 ASCII characters pass, and so would 16 characters of two bytes
        // each.
        if (key.Length != KeyBytes)
            throw new InvalidOperationException(
                $"The setting {nameof(Settings.CipherKey)} needs {KeyBytes} characters."
            );
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
