namespace Brackwen;

/// <summary>A key and an IV, each given as 32 hexadecimal digits.</summary>
public sealed class Aes128Info(string key, string iv)
{
    public byte[] Key { get; } = Bytes.HexStringToByte(key);

    public byte[] IV { get; } = Bytes.HexStringToByte(iv);

    public CInfo Info { get; } = new(key, iv);

    /// <summary>The two texts as they were given.</summary>
    public sealed record CInfo(string Key, string IV);
}
