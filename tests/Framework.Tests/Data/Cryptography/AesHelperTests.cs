/*
 * Compares AES encryption and decryption of text with a known OpenSSL result and checks which
 * argument is named when several are empty.
 */
using Tessark.Cryptography;

namespace Tessark.Tests;

public sealed class AesHelperTests
{
    private static readonly byte[] Key = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
    private static readonly byte[] Vector = Convert.FromHexString("101112131415161718191a1b1c1d1e1f");

    [Fact]
    public void It_agrees_with_openssl_in_both_directions()
    {
        // printf 'Grüße, Last Lane' | openssl enc -aes-128-cbc -K <key> -iv <vector> -base64
        const string Encrypted = "I4hCVNkU+zseCC/5phbBDn+fC+/A7Xwlm51GN1KbjCQ=";

        // The text has 16 characters but 18 bytes in UTF-8, as "ü" and "ß" take two each. Padding
        // fills two blocks of 16, and 32 bytes give 44 Base64 characters.
        Assert.Equal(Encrypted, AesHelper.EncryptStringToBase64("Grüße, Last Lane", Key, Vector).ToString());
        Assert.Equal("Grüße, Last Lane", AesHelper.DecryptStringFromBase64(new Base64String(Encrypted), Key, Vector));
    }

    [Fact]
    public void Empty_arguments_are_refused_in_order()
    {
        // All three arguments are empty, so the name in the exception shows which is checked
        // first.
        Assert.Throws<ArgumentNullException>("plainText", () => AesHelper.EncryptStringToBytes("", [], []));
        Assert.Throws<ArgumentNullException>("key", () => AesHelper.EncryptStringToBytes("a", [], []));
        Assert.Throws<ArgumentNullException>("encryptedBytes", () => AesHelper.DecryptStringFromBytes([], Key, []));
        // A single byte is no whole cipher block, so the vector must be refused before decryption
        // is attempted.
        Assert.Throws<ArgumentNullException>(
            "initialisationVector",
            () => AesHelper.DecryptStringFromBytes([1], Key, [])
        );
    }
}
