namespace Brackwen.Libs.Net;

/// <summary>The envelope of a notification.</summary>
public sealed class NotifyHeader : Packet
{
    public NotifyHeader() => Type = 3;
}
