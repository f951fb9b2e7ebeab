/*
 * Numbers the providers for AuthInfo.Type; 0, its unset value, names none.
 */
namespace Brackwen.Net.Api;

/// <summary>A login provider.</summary>
public enum AUTH_TYPE
{
    GOOGLE_PLAY = 201,
    GAME_CENTER = 202,
    FACEBOOK = 203,
    SIGNED_APPLE = 204,
    GUEST = 209,
}
