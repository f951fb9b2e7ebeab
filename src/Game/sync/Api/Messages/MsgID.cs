namespace Brackwen.Net.Api;

/// <summary>The messages of the server protocol.</summary>
public enum MsgID
{
    AccountInit = 1001,
    ApiResult = 1002,
    UserLogin = 1003,
    Reconnect = 1004,
    HeartBeat = 1005,
    SyncApi = 1006,
}
