using System.Runtime.Serialization;

namespace Brackwen.Net.Api;

/// <summary>What every request has. The order of a message's members is their order on the wire.</summary>
public abstract class ReqBase : IReqBase
{
    [IgnoreDataMember]
    public int MsgID => getMsgID();

    protected abstract int getMsgID();
}
