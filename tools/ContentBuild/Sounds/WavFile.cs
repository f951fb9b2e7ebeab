/*
 * Builds a 16-bit PCM WAV file in memory: a 44-byte header, then the samples interleaved, one from
 * each channel in turn. The first channel's length sets the sizes in the header, which are written
 * before the samples.
 */
namespace Brackwen.ContentBuild;

public static class WavFile
{
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    /// <param name="channels">Of equal length, with samples from -1 to 1.</param>
    public static byte[] Encode(float[][] channels)
    {
        int frameSize = channels.Length * sizeof(short);
        int dataSize = channels[0].Length * frameSize;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: the remaining 36 of the header, and the data.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        // BinaryWriter writes as many bytes as the argument's type has, so the cast keeps this
        // field at two.
        writer.Write((short)channels.Length);
        writer.Write(Samples.Rate);
        writer.Write(Samples.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (int i = 0; i < channels[0].Length; i++)
        {
            foreach (float[] channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }

        return stream.ToArray();
    }
}
