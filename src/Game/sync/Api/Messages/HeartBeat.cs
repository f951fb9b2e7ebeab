/*
 * Pairs a heartbeat request, which adds no members of its own, with an answer that brings session
 * news beyond the common members of AckBase.
 */
namespace Brackwen.Net.Api;

/// <summary>Keeps a session alive.</summary>
public static class HeartBeat
{
    public const int ID = (int)MsgID.HeartBeat;

    public sealed class Req : ReqBase
    {
        protected override int getMsgID() => ID;
    }

    public sealed class Ack : AckBase
    {
        public long LastTID { get; set; }

        public string? Event { get; set; }

        public int Inbox { get; set; }

        public List<string>? SyncApi { get; set; }

        protected override int getMsgID() => ID;
    }
}
