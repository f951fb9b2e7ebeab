using System.Runtime.Serialization;
using Brackwen.Libs.Data;
using Brackwen.Libs.Net;
using Newtonsoft.Json;

namespace Brackwen.Net.Api;

/// <summary>The members that every acknowledgement begins with, packed or as JSON.</summary>
[PackedFirst]
public abstract class AckBase : IAckBase
{
    // Members without an order count as -1.
    private const int BeforeTheRest = -2;

    [IgnoreDataMember]
    public int MsgID => getMsgID();

    [JsonProperty(Order = BeforeTheRest)]
    public RESULT Result { get; set; }

    [JsonProperty(Order = BeforeTheRest)]
    public long ServerTime { get; set; }

    [JsonProperty(Order = BeforeTheRest)]
    public DocLogs? ApiLogs { get; set; }

    protected abstract int getMsgID();
}
