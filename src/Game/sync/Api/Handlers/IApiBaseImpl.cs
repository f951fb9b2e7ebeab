namespace Brackwen.Net.Api;

/// <summary>Serves the protocol's own messages.</summary>
public interface IApiBaseImpl
{
    ApiResult.Ack? ApiResult(ApiResult.Req req, IUserBase user);
}
