/*
 * Checks the path of a request through the in-process server: ApiMap finds the handler by message,
 * the handler edits the user's document, and ImplBase commits the edit, saves the document to its
 * file and logs the call. Auth stands in for the login handlers, with one that succeeds, one that
 * fails halfway and one that returns nothing. The document and the map's handler are set on shared
 * instances, so the constructor has to set them anew for each test. Several tests also make sure
 * that the text s3cret does not reach the log.
 */
using Brackwen.Data;
using Brackwen.Libs.Net;
using Brackwen.Net;
using Brackwen.Net.Api;
using Brackwen.Playtest;

namespace Brackwen.Game.Tests.Sync;

public sealed class ApiTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();
    private readonly User.AccountRoot account;

    public ApiTests()
    {
        // The game field is initialised before this body runs, so App.DataPath already belongs to
        // the started game.
        User.Inst.Doc = account = new User.AccountRoot { DataFile = Path.Combine(App.DataPath, "account.json") };
        ApiMap.Inst.AuthImpl = new Auth();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_known_messages_with_a_handler_are_served()
    {
        var map = ApiMap.Inst;
        IReqBase[] served = [new UserLogin.Req(), new Reconnect.Req(), new HeartBeat.Req()];
        // These messages are known but have no handler, which is a different failure from an
        // unknown number: Parse throws InvalidOperationException for them and a PacketException
        // for a Stranger.
        IReqBase[] unserved = [new AccountInit.Req(), new ApiResult.Req(), new SyncApi.Req()];
        Assert.All(served, req => Assert.True(map.HasParser(req)));
        Assert.All(unserved.Append(new Stranger(1007)), req => Assert.False(map.HasParser(req)));
        Assert.All(unserved, req => Assert.Throws<InvalidOperationException>(() => map.Parse(req, User.Inst)));

        Action[] unknown =
        [
            () => map.Parse(new Stranger(1007), User.Inst), () => map.ToReq(1000, "{}"), () => map.ToAck(1007, "{}"),
            () => map.ToReq(new Packet { MsgID = 1007 }), () => map.ToAck(new Packet { MsgID = 1000 }),
        ];
        Assert.All(unknown, call => Assert.Equal(RESULT.UNKNOWN_MSG_ID, Assert.Throws<PacketException>(call).Code));
    }

    [Fact]
    public void A_request_is_committed_saved_and_logged_without_its_secrets()
    {
        var login = new UserLogin.Req { AppKey = "s3cret", Token = "s3cret", Platform = [new() { Key = "s3cret" }] };
        var ack = ImplBase.ApiSyncReq(login);

        Assert.Equal("s3cret", Assert.IsType<UserLogin.Ack>(ack).Session!.Key);
        Assert.Equal(
            """{"UID":7,"LastAccess":null,"LastTID":0,"Seeds":null,"UUID":null}"""u8, File.ReadAllBytes(account.DataFile));
        Assert.Equal(
            """
            ApiSyncReq. Name:UserLogin, Req:{"AppKey":"***","TableVersion":null,"UserID":null,"Platform":[{"Type":0,"Key":"***",
            "Name":null}],"Token":"***","Device":null,"Location":null,"Lang":null}, Ack:{"Result":0,"ServerTime":0,"ApiLogs":null,
            "Session":{"Key":"***","TTL":"0001-01-01T00:00:00"},"Refunds":null,"Next":null,"SyncApi":null,"Account":null}
            , Logs:[{"Flag":2,"Key":"UID","Value":"7"}]
            """.ReplaceLineEndings(""),
            game.Log.Infos[^1]);

        // The heartbeat changes nothing, yet the deleted file has to come back, so a save does not
        // depend on there being something in the log. The directory listing also shows that no
        // temporary file is left behind.
        File.Delete(account.DataFile);
        Assert.Null(ImplBase.ApiSyncReq(new HeartBeat.Req()));
        Assert.Equal("ApiSyncReq. Name:HeartBeat, Req:{}, Ack:OK, Logs:[]", game.Log.Infos[^1]);
        Assert.Equal([account.DataFile], Directory.GetFiles(App.DataPath));
    }

    [Fact]
    public void A_failed_request_leaves_the_document_and_its_file_as_they_were()
    {
        ImplBase.ApiSyncReq(new UserLogin.Req());
        string before = account.ToJSON();

        // The handler has already written UID and UUID when it throws, so the unchanged JSON shows
        // that those writes were rolled back, and the cleared edit mode that the transaction was
        // closed.
        Assert.Throws<PacketException>(() => ImplBase.ApiSyncReq(new Reconnect.Req { Key = "s3cret" }));
        game.Log.Expect("""ApiSyncReq. Req:{"Key":"***","UID":0,""");
        Assert.Equal((before, before, false), (account.ToJSON(), File.ReadAllText(account.DataFile), account.IsEditMode));

        // A plain Account is not the root type that can be saved, and its UID stays 0 instead of
        // the 7 that the login handler writes.
        User.Inst.Doc = new Account();
        Assert.Throws<InvalidCastException>(() => ImplBase.ApiSyncReq(new UserLogin.Req()));
        Assert.Equal(0, User.Inst.Doc.UID);
        User.Inst.Doc = null;
        Assert.Throws<InvalidOperationException>(() => ImplBase.ApiSyncReq(new HeartBeat.Req()));
        game.Log.Expect("ApiSyncReq. Req:");
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_commit()
    {
        account.CommitToLocal();
        string before = File.ReadAllText(account.DataFile);
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched. The commit comes before the write, so the document in memory keeps its new
        // UID of 7 while the file keeps the old text.
        Directory.CreateDirectory(account.DataFile + ".tmp");

        Assert.Throws<UnauthorizedAccessException>(() => ImplBase.ApiSyncReq(new UserLogin.Req()));
        game.Log.Expect("ApiSyncReq. Req:");
        Assert.Equal((7, before), (account.UID, File.ReadAllText(account.DataFile)));
    }

    /// <summary>
    /// Masking cannot rely on a parser, as these texts do not decode. They cover a wrong type, a
    /// text that is cut off, a value without quotes, a missing colon, a comment before a nested
    /// value, a key without quotes or with an escaped letter, and JSON inside a string.
    /// </summary>
    [Theory]
    [InlineData("""{"Lang":"EN","AppKey":"s3cret","Device":1,"Platform":[{"Key":"s3cret"}],"Token":"s3cret"}""")]
    [InlineData("""{"Lang":"EN","Token":"s3cret""")]
    [InlineData("""{"Lang":"EN","Token":s3cret}""")]
    [InlineData("""{"Lang":"EN","Token" "s3cret"}""")]
    [InlineData("""{"Lang":"EN","Token":/* a remark */{"s3cret":["s3cret"]}}""")]
    [InlineData("""{"Lang":"EN",token:'a\'s3cret',"App\u004bey":"s3cret",]""")]
    [InlineData("""{"Lang":"EN","Device":"{\"Key\":\"s3cret\"}"}""")]
    public void The_warning_for_unreadable_JSON_shows_no_secret(string json)
    {
        Assert.Null(ApiMap.Inst.ToReq(UserLogin.ID, json));
        string warning = Assert.Single(game.Log.Warnings);
        Assert.StartsWith("""JsonLib.Decode:{"Lang":"EN""", warning);
        // The first letter is left out so that a remnant is caught even when masking has swallowed
        // the s, as it might after the escaped quote.
        Assert.DoesNotContain("3cret", warning);
    }

    /// <summary>
    /// Carries any number, so that a test can present a message the map does not know.
    /// </summary>
    private sealed record Stranger(int MsgID) : IReqBase;

    private sealed class Auth : IAuthImpl
    {
        public UserLogin.Ack UserLogin(UserLogin.Req req, IUserBase user)
        {
            user.Doc!.UID = 7;
            return new() { Session = new() { Key = "s3cret" } };
        }

        /// <summary>
        /// Writes before it throws, to give the rollback something to undo.
        /// </summary>
        public Reconnect.Ack Reconnect(Reconnect.Req req, IUserBase user)
        {
            (user.Doc!.UID, user.Doc.UUID) = (8, new());
            throw new PacketException(RESULT.EXPIRED_SESSION);
        }

        public HeartBeat.Ack? HeartBeat(HeartBeat.Req req, IUserBase user) => null;
    }
}
