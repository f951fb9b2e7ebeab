using Brackwen.Libs.Data;

namespace Brackwen.Net.Api;

/// <summary>The answer to a request.</summary>
public interface IAckBase
{
    int MsgID { get; }

    RESULT Result { get; set; }

    long ServerTime { get; set; }

    /// <summary>What serving the request changed in the account document.</summary>
    DocLogs? ApiLogs { get; set; }
}
