/*
 * Uses one ID for a request and its answer, which hold the inner exchange differently: Req has
 * Send and Recv as text beside a ReqID, Ack has iReq and iAck as objects.
 */
using Brackwen.Libs.Data;
using Brackwen.Libs.Net;
using Newtonsoft.Json;

namespace Brackwen.Net.Api;

/// <summary>Carries a request that was run locally, with the change log that it made.</summary>
public static class SyncApi
{
    public const int ID = (int)MsgID.SyncApi;

    public sealed class Req : ReqBase
    {
        public long Time { get; set; }

        public MsgID ReqID { get; set; }

        public string? Send { get; set; }

        public string? Recv { get; set; }

        public DocLogs? Logs { get; set; }

        protected override int getMsgID() => ID;
    }

    public sealed class Ack : AckBase
    {
        /// <summary>
        /// The declared type is an interface, which Json.NET can't construct by itself, so reading
        /// it depends on the converter.
        /// </summary>
        [NotPacked]
        [JsonConverter(typeof(InnerMessageConverter))]
        public IReqBase? iReq { get; set; }

        [NotPacked]
        [JsonConverter(typeof(InnerMessageConverter))]
        public IAckBase? iAck { get; set; }

        public DocLogs? Logs { get; set; }

        public int Idx { get; set; }

        protected override int getMsgID() => ID;
    }
}
