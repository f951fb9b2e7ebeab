/*
 * Pairs a request that adds no members of its own with an answer that adds two optional texts to
 * those of AckBase.
 */
namespace Brackwen.Net.Api;

/// <summary>Reports how a call ended.</summary>
public static class ApiResult
{
    public const int ID = (int)MsgID.ApiResult;

    public sealed class Req : ReqBase
    {
        protected override int getMsgID() => ID;
    }

    public sealed class Ack : AckBase
    {
        public string? Msg { get; set; }

        public string? Stack { get; set; }

        protected override int getMsgID() => ID;
    }
}
