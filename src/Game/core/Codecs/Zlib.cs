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

    /// <summary>A small stream can inflate to gigabytes: this one is refused past a bound, before any of it is kept.</summary>
    /// <exception cref="InvalidDataException">The stream is damaged, or inflates past the bound.</exception>
    public static string UnZipFromBytes(byte[] bytes)
    {
        var inflated = new byte[InflatedLength(bytes)];
        using (var gzip = Inflate(bytes))
            gzip.ReadExactly(inflated);

        // UTF-8, unless a byte-order mark says otherwise.
        using var reader = new StreamReader(new MemoryStream(inflated));
        return reader.ReadToEnd();
    }

    /// <summary>Inflates once only to count, so that a refusal costs no more memory than a chunk.</summary>
    private static int InflatedLength(byte[] bytes)
    {
        using var gzip = Inflate(bytes);
        var chunk = new byte[64 * 1024];
        int length = 0, count;
        while ((count = gzip.Read(chunk)) > 0)
        {
            if (count > InputLimits.InflatedBytes - length)
                throw new InvalidDataException($"The gzip layer inflates past {InputLimits.InflatedBytes} bytes.");
            length += count;
        }

        return length;
    }

    private static GZipStream Inflate(byte[] bytes) => new(new MemoryStream(bytes), CompressionMode.Decompress);
}
