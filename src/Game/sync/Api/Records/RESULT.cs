namespace Brackwen.Net.Api;

/// <summary>How a request ended. The names go over the wire.</summary>
public enum RESULT
{
    OK = 0,
    UNKNOWN_MSG_ID = 1,
    INVALID_PARAM = 2,
    INVALID_APP_VERSION = 3,
    SERVER_NOT_READY = 4,
    INVALID_TBL_VERSION = 5,
    INTERNAL_ERROR = 6,
    EXPIRED_SESSION = 7,
    SERVER_NOT_CONNECTED = 8,
    CRITICAL_RELOAD = 9,
    SYNC_NOT_EQUAL = 10,
    SERVER_IS_STOPPING = 11,
    INVALID_PACKET_FORMAT = 12,
    INVALID_TID = 13,
    ACCOUNT_IN_EDIT_MODE = 14,
}
