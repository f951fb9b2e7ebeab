namespace Brackwen.Net.Api;

/// <summary>A failure that the protocol has a result code for.</summary>
public sealed class PacketException(RESULT code) : Exception
{
    public RESULT Code { get; } = code;
}
