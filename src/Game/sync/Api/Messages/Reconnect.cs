/*
 * Pairs the request to resume a session with its answer; ApiMap routes it to the same handler as
 * login and heartbeat.
 */
namespace Brackwen.Net.Api;

/// <summary>Takes up a session again on a new connection.</summary>
public static class Reconnect
{
    public const int ID = (int)MsgID.Reconnect;

    public sealed class Req : ReqBase
    {
        /// <summary>
        /// MessageJson masks members of this name, so under another name the value could reach the
        /// log.
        /// </summary>
        public string? Key { get; set; }

        public long UID { get; set; }

        public string? TableVersion { get; set; }

        public Device? Device { get; set; }

        public Location? Location { get; set; }

        protected override int getMsgID() => ID;
    }

    public sealed class Ack : AckBase
    {
        public string? Next { get; set; }

        public long LastTID { get; set; }

        public List<string>? SyncApi { get; set; }

        protected override int getMsgID() => ID;
    }
}
