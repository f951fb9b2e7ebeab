/*
 * Turns message identifiers into classes and handler calls. The ToReq and ToAck methods ask
 * ClassesOf which class to decode a packet or a JSON text into, while Parse casts a request by its
 * identifier and passes it to the handler property that serves it. The handlers are assigned from
 * outside and may be null, which HasParser reports and Parse refuses. An unknown identifier makes
 * ClassesOf and Parse throw a PacketException.
 */
using Brackwen.Libs.Net;

namespace Brackwen.Net.Api;

/// <summary>Binds each message identifier to its two classes and to the handler that serves it.</summary>
public sealed class ApiMap : Singleton<ApiMap>
{
    /// <summary>
    /// A new message needs an entry here as well as a case in Parse and in HasParser; with the
    /// entry alone it decodes, but Parse throws UNKNOWN_MSG_ID.
    /// </summary>
    private static readonly Dictionary<int, (Type Req, Type Ack)> Messages = new()
    {
        [AccountInit.ID] = (typeof(AccountInit.Req), typeof(AccountInit.Ack)),
        [ApiResult.ID] = (typeof(ApiResult.Req), typeof(ApiResult.Ack)),
        [UserLogin.ID] = (typeof(UserLogin.Req), typeof(UserLogin.Ack)),
        [Reconnect.ID] = (typeof(Reconnect.Req), typeof(Reconnect.Ack)),
        [HeartBeat.ID] = (typeof(HeartBeat.Req), typeof(HeartBeat.Ack)),
        [SyncApi.ID] = (typeof(SyncApi.Req), typeof(SyncApi.Ack)),
    };

    public IAccountImpl? AccountImpl { get; set; }

    public IApiBaseImpl? ApiBaseImpl { get; set; }

    public IAuthImpl? AuthImpl { get; set; }

    public ISyncListImpl? SyncListImpl { get; set; }

    /// <summary>
    /// ClassesOf runs before the decoding, so an unknown identifier throws without the body being
    /// decoded.
    /// </summary>
    public IReqBase ToReq(Packet packet) => (IReqBase)NetUtils.Decode(packet.Body, isWrap: false, ClassesOf(packet.MsgID).Req);

    /// <summary>A text that does not read gives a warning and nothing.</summary>
    public IReqBase? ToReq(int msgId, string json) => (IReqBase?)MessageJson.Decode(json, ClassesOf(msgId).Req);

    public IAckBase ToAck(Packet packet) => (IAckBase)NetUtils.Decode(packet.Body, isWrap: false, ClassesOf(packet.MsgID).Ack);

    /// <summary>A text that does not read gives a warning and nothing.</summary>
    public IAckBase? ToAck(int msgId, string json) => (IAckBase?)MessageJson.Decode(json, ClassesOf(msgId).Ack);

    /// <summary>Has the request served, and returns whatever its handler does.</summary>
    public IAckBase? Parse(IReqBase req, IUserBase user) => req.MsgID switch
    {
        AccountInit.ID => Required(AccountImpl).AccountInit((AccountInit.Req)req, user),
        ApiResult.ID => Required(ApiBaseImpl).ApiResult((ApiResult.Req)req, user),
        UserLogin.ID => Required(AuthImpl).UserLogin((UserLogin.Req)req, user),
        Reconnect.ID => Required(AuthImpl).Reconnect((Reconnect.Req)req, user),
        HeartBeat.ID => Required(AuthImpl).HeartBeat((HeartBeat.Req)req, user),
        SyncApi.ID => Required(SyncListImpl).SyncApi((SyncApi.Req)req, user),
        _ => throw new PacketException(RESULT.UNKNOWN_MSG_ID),
    };

    /// <summary>
    /// The grouping must match the handlers that Parse uses; an unknown identifier gives false here
    /// instead of an exception.
    /// </summary>
    public bool HasParser(IReqBase req) => req.MsgID switch
    {
        AccountInit.ID => AccountImpl is not null,
        ApiResult.ID => ApiBaseImpl is not null,
        UserLogin.ID or Reconnect.ID or HeartBeat.ID => AuthImpl is not null,
        SyncApi.ID => SyncListImpl is not null,
        _ => false,
    };

    internal static (Type Req, Type Ack) ClassesOf(int msgId) =>
        Messages.TryGetValue(msgId, out var classes) ? classes : throw new PacketException(RESULT.UNKNOWN_MSG_ID);

    /// <summary>
    /// The type parameter is inferred from the property passed in, so the exception names the
    /// missing interface, such as IAuthImpl.
    /// </summary>
    private static T Required<T>(T? handler) where T : class =>
        handler ?? throw new InvalidOperationException($"No {typeof(T).Name} is set.");
}
