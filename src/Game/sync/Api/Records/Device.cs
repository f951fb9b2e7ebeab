namespace Brackwen.Net.Api;

/// <summary>The device that the game runs on.</summary>
public sealed class Device
{
    public string? ID { get; set; }

    public string? OS { get; set; }

    public string? Model { get; set; }
}
