using System.Security.Cryptography;
using System.Text;
using Google.FlatBuffers;

namespace Brackwen.TBL;

/// <summary>
/// Peels table files. From the outside in, their layers are Base64, AES, Base64, gzip and Base64 of the payload.
/// </summary>
public static class Utils
{
    public static ByteBuffer ReadEncryptText(string encrypt, Aes128Info AesInfo) => new(Payload(encrypt, AesInfo));

    public static ByteBuffer ReadTBL(string path, Aes128Info AesInfo) => ReadEncryptText(File.ReadAllText(path), AesInfo);

    public static ByteBuffer ReadResouce(string name, Aes128Info AesInfo) => ReadEncryptText(BuiltIn(name), AesInfo);

    public static ByteBuffer ReadResouce(string lang, string name, Aes128Info AesInfo) => ReadResouce($"{lang}/{name}", AesInfo);

    /// <summary>The manifest of the tables that ship with the game.</summary>
    public static VersionData ReadVersion(Aes128Info AesInfo) => ReadVersion(BuiltIn("_version_"), AesInfo);

    public static VersionData ReadVersion(string encrypt, Aes128Info AesInfo)
    {
        var manifest = JsonLib.Decode<VersionData>(Encoding.UTF8.GetString(Payload(encrypt, AesInfo)))
            ?? throw new InvalidDataException("The table manifest does not decode.");
        manifest.Validate();
        return manifest;
    }

    /// <summary>Peels all but the last layer, giving the Base64 of the payload.</summary>
    public static string ParseFromText(string body, byte[] key, byte[] iv) =>
        Zlib.UnZip(Aes128Cipher.Inst.DecryptText(body, key, iv));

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

    private static string BuiltIn(string name) => Resources.Require<TextAsset>($"TBL/{name}").Text;

    private static byte[] Payload(string encrypt, Aes128Info aes) =>
        Convert.FromBase64String(ParseFromText(encrypt, aes.Key, aes.IV));
}
