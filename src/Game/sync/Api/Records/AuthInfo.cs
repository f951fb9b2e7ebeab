namespace Brackwen.Net.Api;

/// <summary>The player's identity with one login provider.</summary>
public sealed class AuthInfo
{
    public AUTH_TYPE Type { get; set; }

    public string? Key { get; set; }

    public string? Name { get; set; }
}
