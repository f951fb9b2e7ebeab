namespace Brackwen.Net.Api;

/// <summary>The store that a build comes from.</summary>
public enum MARKET
{
    GOOGLE = 1,
    APPLE = 2,
}
