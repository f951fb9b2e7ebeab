/*
 * Holds plain data for both directions of a login, under one ID that each class returns from
 * getMsgID. Members declared nullable start out null, so a reader must check them before use.
 */
using Brackwen.Data;

namespace Brackwen.Net.Api;

/// <summary>Logs in; the answer brings the session and the account document.</summary>
public static class UserLogin
{
    public const int ID = (int)MsgID.UserLogin;

    public sealed class Req : ReqBase
    {
        public string? AppKey { get; set; }

        public string? TableVersion { get; set; }

        public string? UserID { get; set; }

        public List<AuthInfo>? Platform { get; set; }

        public string? Token { get; set; }

        public Device? Device { get; set; }

        public Location? Location { get; set; }

        public string? Lang { get; set; }

        protected override int getMsgID() => ID;
    }

    public sealed class Ack : AckBase
    {
        public Session? Session { get; set; }

        public List<CRefunds>? Refunds { get; set; }

        public string? Next { get; set; }

        /// <summary>
        /// Inside Ack this name hides the SyncApi message class, which needs its namespace in front
        /// there.
        /// </summary>
        public List<string>? SyncApi { get; set; }

        public Account? Account { get; set; }

        protected override int getMsgID() => ID;

        public sealed class CRefunds
        {
            /// <summary>
            /// Left unset this is 0, which no MARKET member has, as they start at 1.
            /// </summary>
            public MARKET Market { get; set; }

            public int Idx { get; set; }

            public long Date { get; set; }

            public string? OrderID { get; set; }
        }
    }
}
