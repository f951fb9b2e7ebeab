/*
 * ApiMap.Parse casts each session request to its class before calling here; an answer may be null.
 */
namespace Brackwen.Net.Api;

/// <summary>Serves the session messages.</summary>
public interface IAuthImpl
{
    UserLogin.Ack? UserLogin(UserLogin.Req req, IUserBase user);

    Reconnect.Ack? Reconnect(Reconnect.Req req, IUserBase user);

    HeartBeat.Ack? HeartBeat(HeartBeat.Req req, IUserBase user);
}
