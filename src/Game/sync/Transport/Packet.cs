namespace Brackwen.Libs.Net;

/// <summary>The envelope of one message on the wire.</summary>
public class Packet : IDisposable
{
    private bool disposed;

    /// <summary>1 for a request, 2 for an acknowledgement, 3 for a notification.</summary>
    public byte Type { get; set; }

    public int MsgID { get; set; }

    /// <summary>The transaction, as the sender numbers it.</summary>
    public long TID { get; set; }

    /// <summary>The packed message. It is compressed only as a part of the frame.</summary>
    public byte[]? Body { get; set; }

    public void Dispose()
    {
        if (!disposed)
            Body = null;
        disposed = true;
    }
}
