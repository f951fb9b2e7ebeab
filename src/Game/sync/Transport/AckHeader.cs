namespace Brackwen.Libs.Net;

/// <summary>The envelope of an acknowledgement.</summary>
public sealed class AckHeader : Packet
{
    public AckHeader() => Type = 2;
}
