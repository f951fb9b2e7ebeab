using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Brackwen;

/// <summary>Gzip between UTF-8 text and bytes, or their Base64.</summary>
public static class Zlib
{
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Zip(string? text) => text is null ? null : Convert.ToBase64String(ZipToBytes(text)!);

    /// <summary>Gives nothing for a missing text, and a warning and nothing for one that cannot be compressed.</summary>
    public static byte[]? ZipToBytes(string? text)
    {
        if (text is null)
            return null;

        try
        {
            using var buffer = new MemoryStream();
            using (var writer = new StreamWriter(new GZipStream(buffer, CompressionMode.Compress)))
                writer.Write(text);
            return buffer.ToArray();
        }
        catch (Exception e)
        {
            Log.Warning($"Zlib.ZipToBytes. ex:{e.Message}");
            return null;
        }
    }

    public static string UnZip(string value) => UnZipFromBytes(Convert.FromBase64String(value));

    public static string UnZipFromBytes(byte[] bytes)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
