/*
 * Turns text into encrypted Base64 and back. The public methods take the lock and handle the
 * Base64, the private ones work on the bytes, and CreateAes makes a new Aes object for each call.
 * The overloads without a key use the build's default cipher. Empty input is refused with an
 * exception in both directions.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brackwen;

/// <summary>AES-128 in CBC mode with PKCS7 padding, between Base64 text outside and UTF-8 text inside.</summary>
public sealed class Aes128Cipher : Singleton<Aes128Cipher>
{
    private static Aes128Info Default => BuildSettings.Inst.DefaultCipher;

    public string DecryptText(string encryptedString) => DecryptText(encryptedString, Default.Key, Default.IV);

    public string EncryptText(string plainText) => EncryptText(plainText, Default.Key, Default.IV);

    public string DecryptText(string encryptedString, byte[] key, byte[] iv)
    {
        lock (this)
            return DecryptStringFromBytes(Convert.FromBase64String(encryptedString), key, iv);
    }

    public string EncryptText(string plainText, byte[] key, byte[] iv)
    {
        // Padding adds at least one byte: 5 bytes of text give 16 encrypted bytes and 24 Base64
        // characters, and 16 bytes give 32 and 44.
        lock (this)
            return Convert.ToBase64String(EncryptStringToBytes(plainText, key, iv));
    }

    private static string DecryptStringFromBytes(byte[] cipherText, byte[] Key, byte[] IV)
    {
        if (cipherText.Length == 0)
            throw new ArgumentNullException(nameof(cipherText));

        using var aes = CreateAes(Key, IV);

        // Through a reader, so that a leading byte-order mark picks its encoding and is dropped.
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(cipherText, IV)));
        return reader.ReadToEnd();
    }

    private static byte[] EncryptStringToBytes(string plainText, byte[] Key, byte[] IV)
    {
        if (string.IsNullOrEmpty(plainText))
            throw new ArgumentNullException(nameof(plainText));

        using var aes = CreateAes(Key, IV);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV);
    }

    private static Aes CreateAes(byte[]? Key, byte[]? IV)
    {
        // The IV is checked here but not set on the object. The callers pass it to the CBC call
        // themselves, and they dispose of the object.
        if (Key is not { Length: > 0 } || IV is not { Length: > 0 })
            throw new ArgumentNullException(nameof(Key));

        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
