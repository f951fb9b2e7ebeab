/*
 * Pairs the account setup request with its answer under one ID, by which ApiMap finds both classes
 * and the handler.
 */
namespace Brackwen.Net.Api;

/// <summary>Sets up a new account.</summary>
public static class AccountInit
{
    public const int ID = (int)MsgID.AccountInit;

    public sealed class Req : ReqBase
    {
        public int Region { get; set; }

        protected override int getMsgID() => ID;
    }

    public sealed class Ack : AckBase
    {
        protected override int getMsgID() => ID;
    }
}
