using System.Buffers.Binary;
using K4os.Compression.LZ4;

namespace Brackwen.Libs.Net;

/// <summary>
/// The wrap of a frame: the full length and the stored length (32 bits each, little-endian), then one LZ4 block,
/// or the bytes themselves when compression gains nothing.
/// </summary>
internal static class Lz4Frame
{
    private const int HeaderBytes = 8;

    /// <summary>No byte of an LZ4 block stands for more output than this.</summary>
    private const long MaxExpansion = 255;

    public static byte[] Wrap(ReadOnlySpan<byte> input)
    {
        var frame = new byte[HeaderBytes + input.Length];
        var payload = frame.AsSpan(HeaderBytes);
        int stored = LZ4Codec.Encode(input, payload);
        if (stored <= 0 || stored >= input.Length)
        {
            input.CopyTo(payload);
            stored = input.Length;
        }

        BinaryPrimitives.WriteInt32LittleEndian(frame, input.Length);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(sizeof(int)), stored);
        Array.Resize(ref frame, HeaderBytes + stored);
        return frame;
    }

    public static byte[] Unwrap(ReadOnlySpan<byte> frame)
    {
        if (frame.Length < HeaderBytes)
            throw new InvalidDataException("The frame is shorter than its header.");

        uint full = BinaryPrimitives.ReadUInt32LittleEndian(frame);
        uint stored = BinaryPrimitives.ReadUInt32LittleEndian(frame[sizeof(int)..]);
        if (stored > frame.Length - HeaderBytes)
            throw new InvalidDataException("The frame is shorter than its header says.");
        if (full > NetUtils.MaxMessageBytes || full > stored * MaxExpansion)
            throw new InvalidDataException($"A frame of {stored} bytes may not unwrap to {full}.");

        var payload = frame.Slice(HeaderBytes, (int)stored);
        if (stored >= full)
            return payload.ToArray();

        var output = new byte[full];
        if (LZ4Codec.Decode(payload, output) != full)
            throw new InvalidDataException("The frame's block does not decode to the length that its header gives.");
        return output;
    }
}
