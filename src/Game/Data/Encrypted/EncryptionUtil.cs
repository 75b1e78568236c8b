using System.Security.Cryptography;
using System.Text;

namespace Tovik.Game.Data.Encrypted;

/// <summary>AES-256 in CBC mode, stored as Base64 of a fresh vector followed by the cipher text.</summary>
public static class EncryptionUtil
{
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    public static string Encrypt(string? plainText)
    {
        if (string.IsNullOrEmpty(plainText))
            return "";
        using Aes cipher = CreateCipher();
        byte[] vector = Rng.UniqueBytes(VectorBytes);
        return Convert.ToBase64String([.. vector, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector)]);
    }

    /// <exception cref="FormatException">The text is not Base64, or too short.</exception>
    /// <exception cref="CryptographicException">It was not made with this key.</exception>
    public static string Decrypt(string? cipherText)
    {
        if (string.IsNullOrEmpty(cipherText))
            return "";
        ReadOnlySpan<byte> bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length <= VectorBytes)
            throw new FormatException("The entry is too short.");
        using Aes cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(bytes[VectorBytes..], bytes[..VectorBytes]));
    }

    private static Aes CreateCipher()
    {
        byte[] key = Encoding.UTF8.GetBytes(Outside.App.EncryptionKey);
        if (key.Length != KeyBytes)
            throw new InvalidOperationException(
                $"The setting {nameof(AppSettings.EncryptionKey)} needs {KeyBytes} characters."
            );
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
