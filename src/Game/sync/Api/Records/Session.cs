namespace Brackwen.Net.Api;

/// <summary>A login session, valid until <c>TTL</c>.</summary>
public sealed class Session
{
    public string? Key { get; set; }

    public DateTime TTL { get; set; }
}
