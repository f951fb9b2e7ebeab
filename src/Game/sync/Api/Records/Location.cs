namespace Brackwen.Net.Api;

/// <summary>The reply of the IP-geolocation service, under that service's names.</summary>
public sealed class Location
{
    public string? ip { get; set; }

    public string? city { get; set; }

    public string? region { get; set; }

    public string? country { get; set; }

    public string? timezone { get; set; }
}
