using Brackwen.Net.Api;

namespace Brackwen.Net;

/// <summary>Serves requests on this device instead of a server.</summary>
public static class ImplBase
{
    /// <summary>Runs the request as one transaction on the user's account document, and writes that to its file.</summary>
    public static IAckBase? ApiSyncReq(IReqBase req)
    {
        var user = User.Inst;
        try
        {
            var doc = user.Doc ?? throw new InvalidOperationException("The user has no account document.");
            doc.IsEditMode = true;
            var ack = ApiMap.Inst.Parse(req, user);
            var logs = ((User.AccountRoot)doc).CommitToLocal();

            var answer = ack is null ? "OK" : MessageJson.ForLog(ack);
            Log.Info($"ApiSyncReq. Name:{(MsgID)req.MsgID}, Req:{MessageJson.ForLog(req)}, Ack:{answer}, Logs:{logs.ToJson()}");
            return ack;
        }
        catch (Exception e)
        {
            Log.Error($"ApiSyncReq. Req:{MessageJson.ForLog(req)}, Ex:{e.Message}\n{e.StackTrace}");
            user.Doc?.Rollback();
            throw;
        }
    }
}
