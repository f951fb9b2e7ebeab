using System.Reflection;
using Brackwen.Libs.Net;
using Brackwen.Net.Api;

namespace Brackwen.Net;

// The state of a game-server client. The game has no such server, so nothing drives it.
public sealed partial class AppClient
{
    /// <summary>Seconds between heartbeats.</summary>
    public const int NEXT_HB_SEC = 30;

    public WebSocketBridge? socket { get; set; }

    public bool IsConnected => socket is { IsConnected: true };

    public bool IsReady { get; set; }

    public byte RetryCount { get; set; }

    public string? AppKey { get; set; }

    public Session? Session { get; set; }

    /// <summary>The calls that wait for their answer.</summary>
    public Dictionary<ushort, CApiItem> WaitMap { get; set; } = [];

    public Libs.Utils.ObjectPool<CApiItem> WaitPool { get; set; } = new(1, clean: item => item.CleanUp());

    public List<CApiItem> SendQueue { get; set; } = [];

    public DateTime SendWait { get; set; } = Time.LocalNow;

    public List<Packet> SendList { get; set; } = [];

    /// <summary>The call in progress.</summary>
    public CApiItem? ApiItem { get; set; }

    public DateTime NextHeatBeat { get; set; }

    public HeartBeat.Req HeartBeat { get; set; } = new();

    public Device? Device { get; set; }

    /// <summary>Asks the geolocation service where the device is. Any failure gives no location.</summary>
    public async Task<Location?> getLocation()
    {
        try
        {
            return (await Downloads.Get(BuildSettings.Inst.LocationService, "a location", JsonLib.Decode<Location>)).Value;
        }
        catch (DownloadException)
        {
            return null;
        }
    }

    /// <summary>A pending call to the game server.</summary>
    public sealed class CApiItem
    {
        public long tid;
        public byte retry;
        public IReqBase? req;
        public Action<Packet>? next;
        public MethodInfo? callback;

        /// <summary>The object to invoke <see cref="callback"/> on.</summary>
        public object? target;

        public void CleanUp()
        {
            tid = 0;
            retry = 0;
            req = null;
            next = null;
            callback = null;
            target = null;
        }
    }
}
