namespace Brackwen.Net.Api;

/// <summary>Serves the synchronisation messages.</summary>
public interface ISyncListImpl
{
    SyncApi.Ack? SyncApi(SyncApi.Req req, IUserBase user);
}
