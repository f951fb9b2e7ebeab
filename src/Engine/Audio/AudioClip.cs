/*
 * Walks the chunks of a WAV file to find its format and samples. The clip keeps a view into the
 * array and no copy, so the array must not change afterwards.
 */
using System.Buffers.Binary;

namespace Brackwen.Engine;

/// <summary>A sound as interleaved 16-bit little-endian samples.</summary>
public sealed class AudioClip(ReadOnlyMemory<byte> samples, int channels, int sampleRate) : Asset
{
    public ReadOnlyMemory<byte> Samples => samples;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public double Length => samples.Length / (2.0 * channels * sampleRate);

    public static AudioClip Read(byte[] wav)
    {
        const int riffHeader = 12, chunkHeader = 8;
        int channels = 0, sampleRate = 0;
        for (int at = riffHeader; at + chunkHeader <= wav.Length;)
        {
            // The length follows the four-byte name. One that is negative or runs past the array
            // makes AsMemory throw.
            var body = wav.AsMemory(at + chunkHeader, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at + 4)));
            if (wav.AsSpan(at).StartsWith("fmt "u8))
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(body.Span[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body.Span[4..]);
            }
            else if (wav.AsSpan(at).StartsWith("data"u8) && channels > 0)
            {
                return new AudioClip(body, channels, sampleRate);
            }

            // Chunks start at even offsets: a body of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += chunkHeader + body.Length + body.Length % 2;
        }

        throw new InvalidDataException("The file holds no sound.");
    }
}
