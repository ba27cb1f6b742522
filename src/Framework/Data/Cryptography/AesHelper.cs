using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Tessark.Cryptography;

/// <summary>Encrypts UTF-8 text with AES in CBC mode. It hides the text, and does not prove that it is unchanged.</summary>
public static class AesHelper
{
    public static byte[] EncryptStringToBytes(string? plainText, byte[]? key, byte[]? initialisationVector)
    {
        if (string.IsNullOrEmpty(plainText))
            throw new ArgumentNullException(nameof(plainText));

        using var cipher = CreateCipher(key, initialisationVector);
        return cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), cipher.IV);
    }

    public static string DecryptStringFromBytes(byte[]? encryptedBytes, byte[]? key, byte[]? initialisationVector)
    {
        RequireSome(encryptedBytes);
        using var cipher = CreateCipher(key, initialisationVector);
        using var text = new StreamReader(new MemoryStream(cipher.DecryptCbc(encryptedBytes, cipher.IV)));
        return text.ReadToEnd();
    }

    public static Base64String EncryptStringToBase64(string? plainText, byte[]? key, byte[]? initialisationVector) =>
        new(EncryptStringToBytes(plainText, key, initialisationVector));

    public static string DecryptStringFromBase64(Base64String encrypted, byte[]? key, byte[]? initialisationVector) =>
        DecryptStringFromBytes(encrypted.ToBytes(), key, initialisationVector);

    private static Aes CreateCipher(byte[]? key, byte[]? initialisationVector)
    {
        RequireSome(key);
        RequireSome(initialisationVector);
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (key, initialisationVector);
        return cipher;
    }

    private static void RequireSome([NotNull] byte[]? bytes, [CallerArgumentExpression(nameof(bytes))] string name = "")
    {
        if (bytes is null or [])
            throw new ArgumentNullException(name);
    }
}
