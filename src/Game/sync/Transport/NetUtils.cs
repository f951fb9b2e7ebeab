namespace Brackwen.Libs.Net;

/// <summary>Turns messages into frames and back. Bytes that don't decode raise <see cref="InvalidDataException"/>.</summary>
public static class NetUtils
{
    /// <summary>The most that a peer can make us hold for one message, compressed or not.</summary>
    public const int MaxMessageBytes = 16 * 1024 * 1024;

    public static byte[] Encode(object obj, bool isWrap)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var packed = Packer.Pack(obj);
        return isWrap ? Lz4Frame.Wrap(packed) : packed;
    }

    public static T Decode<T>(byte[] bytes, bool isWrap) => (T)Decode(bytes, isWrap, typeof(T));

    public static object Decode(byte[]? bytes, bool isWrap, Type type) =>
        Unpacker.Unpack(isWrap ? Lz4Frame.Unwrap(bytes) : bytes, type);

    public static byte[] ToReq(long tid, int msgId, object req) => ToFrame(new ReqHeader(), tid, msgId, req);

    public static byte[] ToAck(long tid, int msgId, object ack) => ToFrame(new AckHeader(), tid, msgId, ack);

    private static byte[] ToFrame(Packet header, long tid, int msgId, object message)
    {
        header.MsgID = msgId;
        header.TID = tid;
        header.Body = Encode(message, isWrap: false);
        return Encode(header, isWrap: true);
    }
}
