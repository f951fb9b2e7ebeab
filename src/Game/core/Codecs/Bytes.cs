using System.Collections;

namespace Brackwen;

public static class Bytes
{
    /// <summary>Reads pairs of hexadecimal digits in either case. An odd last character is ignored.</summary>
    public static byte[] HexStringToByte(string hexString) =>
        Convert.FromHexString(hexString.AsSpan(0, hexString.Length / 2 * 2));

    public static string ByteArrayToHex(byte[] ba) => Convert.ToHexString(ba);

    /// <summary>Packs the bits, least significant first. An empty set gives one zero byte.</summary>
    public static byte[] BitArrayToByteArray(BitArray bits)
    {
        var bytes = new byte[(bits.Length - 1) / 8 + 1];
        bits.CopyTo(bytes, 0);
        return bytes;
    }
}
