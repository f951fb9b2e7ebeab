namespace Brackwen.Libs.Net;

/// <summary>The envelope of a request.</summary>
public sealed class ReqHeader : Packet
{
    public ReqHeader() => Type = 1;
}
