using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Brackwen.ContentBuild;

/// <summary>Puts on the layers that the game peels off.</summary>
public sealed class FileCipher(byte[] key, byte[] iv)
{
    /// <summary>The form of a deploy record: Base64 of AES-128-CBC of the text.</summary>
    public string Encrypt(string text)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }

    /// <summary>The form of a table file: the payload in Base64, gzipped, in Base64 again, and encrypted.</summary>
    public string Wrap(byte[] payload)
    {
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionLevel.Optimal))
            gzip.Write(Encoding.ASCII.GetBytes(Convert.ToBase64String(payload)));
        return Encrypt(Convert.ToBase64String(zipped.ToArray()));
    }
}
