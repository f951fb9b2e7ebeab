using System.Security.Cryptography;
using System.Text;
using Google.FlatBuffers;

namespace Brackwen.TBL;

/// <summary>Peels table files. From the outside in, their layers are Base64, AES, Base64, gzip and Base64 of the payload.</summary>
public static class Utils
{
    public static ByteBuffer ReadEncryptText(string encrypt, Aes128Info AesInfo) => new(Payload(encrypt, AesInfo));

    public static ByteBuffer ReadTBL(string path, Aes128Info AesInfo) => ReadEncryptText(File.ReadAllText(path), AesInfo);

    public static VersionData ReadVersion(string encrypt, Aes128Info AesInfo) =>
        JsonLib.Decode<VersionData>(Encoding.UTF8.GetString(Payload(encrypt, AesInfo)))
        ?? throw new InvalidDataException("The table manifest does not decode.");

    /// <summary>Peels all but the last layer, giving the Base64 of the payload.</summary>
    public static string ParseFromText(string body, byte[] key, byte[] iv) => Zlib.UnZip(Aes128Cipher.Inst.DecryptText(body, key, iv));

    public static string MD5Hash(string input) => MD5Hash(Encoding.UTF8.GetBytes(input));

    public static string MD5Hash(byte[] input) => Convert.ToHexStringLower(MD5.HashData(input));

    /// <summary>Collects the elements of a vector column.</summary>
    public static List<T> ToList<T>(int count, Func<int, T> element)
    {
        // The count comes from a file: the list grows only as far as the buffer really reaches.
        var list = new List<T>();
        for (int j = 0; j < count; j++)
            list.Add(element(j));
        return list;
    }

    private static byte[] Payload(string encrypt, Aes128Info aes) => Convert.FromBase64String(ParseFromText(encrypt, aes.Key, aes.IV));
}
