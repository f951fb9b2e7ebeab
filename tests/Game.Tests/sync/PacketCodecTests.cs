/*
 * Checks the wire format from single values up to whole messages: exact MessagePack bytes, LZ4
 * frames, JSON, and the refusal of damaged input. One table of request and answer pairs feeds the
 * round trips, the login test and the damage test. Every decoding of bad bytes goes through
 * Decodes, which also limits the kind of error and the memory used. Messages are compared by their
 * JSON text, packed values by their bytes.
 */
using Brackwen.Data;
using Brackwen.Libs.Data;
using Brackwen.Libs.Net;
using Brackwen.Net.Api;
using CsCheck;

namespace Brackwen.Game.Tests.Sync;

public class PacketCodecTests
{
    /// <summary>
    /// The Korean text has more UTF-8 bytes than characters, and 300 characters exceed what a
    /// one-byte length can hold, so both need correct length handling.
    /// </summary>
    private static readonly Device Device = new() { ID = "id", OS = "리눅스", Model = new string('m', 300) };
    private static readonly Location Place = new() { ip = "::1", city = "c", region = "r", country = "n", timezone = "z" };

    /// <summary>
    /// The order matters: the pairs must follow the message identifiers 1001 to 1006, and the login
    /// test takes the pair at index 2.
    /// </summary>
    private static readonly (IReqBase Req, IAckBase Ack)[] Messages =
    [
        (new AccountInit.Req { Region = -200 }, new AccountInit.Ack { Result = RESULT.INVALID_TID, ServerTime = 1L << 40 }),
        (new ApiResult.Req(), new ApiResult.Ack { Msg = "m", Stack = "s", ApiLogs = SampleLog() }),
        (
            new UserLogin.Req
            {
                AppKey = "a", TableVersion = "v", UserID = "u", Token = "t", Device = Device, Location = Place, Lang = "EN",
                Platform = [new() { Type = AUTH_TYPE.GUEST, Key = "k", Name = "n" }, new()],
            },
            new UserLogin.Ack
            {
                Session = new() { Key = "k", TTL = new DateTime(2024, 3, 1, 9, 5, 0, 250, DateTimeKind.Utc) },
                Refunds = [new() { Market = MARKET.APPLE, Idx = 1, Date = 2, OrderID = "o" }],
                Next = "n", SyncApi = ["a", "b"], Account = Documents.SampleAccount(),
            }),
        (new Reconnect.Req { Key = "k", UID = 5, Device = Device }, new Reconnect.Ack { Next = "n", LastTID = 6, SyncApi = [] }),
        (new HeartBeat.Req(), new HeartBeat.Ack { LastTID = 1, Event = "e", Inbox = 2 }),
        (new SyncApi.Req { Time = 1, ReqID = MsgID.HeartBeat, Send = "s", Logs = SampleLog() }, new SyncApi.Ack { Idx = 3 }),
    ];

    /// <summary>
    /// Objects pack as arrays of their members without names, and integers take the shortest signed
    /// form that holds them: 127 is 7f, -33 is d0df, and 128 needs two bytes as d10080. The
    /// packet's Type is the exception, with 200 as the unsigned ccc8. The synchronisation answer
    /// has five elements because iReq and iAck are left out.
    /// </summary>
    public static TheoryData<object, string> PackedForms => new()
    {
        { new AccountInit.Ack { ApiLogs = [] }, "93 a24f4b 00 90" },
        { new AccountInit.Ack(), "93 a24f4b 00 c0" },
        { new HeartBeat.Req(), "90" },
        { new SyncApi.Ack { iReq = new HeartBeat.Req(), Logs = SampleLog(), Idx = 4 }, "95 a24f4b 00 c0 91 9302a155c0 04" },
        { new Session { TTL = DateTime.UnixEpoch.AddSeconds(1) }, "92 c0 d6ff00000001" },
        { new User.AccountRoot { UID = 7, Seeds = new() { ["k"] = new() { Pos = 2 } } }, "95 07 c0 00 81a16b920002 c0" },
        { new PlayGame._C.CProjectile { Stats = new Dictionary<int, float> { [128] = 1 } }, "93 c0 c0 81 d10080 ca3f800000" },
        { new Packet { Type = 200, Body = [] }, "94 ccc8 00 00 c400" },
        {
            new List<long> { 127, -32, -33, -128, -129, 32767, 32768, int.MinValue, 1L << 31 },
            "99 7f e0 d0df d080 d1ff7f d17fff d200008000 d280000000 d30000000080000000"
        },
    };

    [Theory]
    [MemberData(nameof(PackedForms), DisableDiscoveryEnumeration = true)]
    public void Values_pack_to_the_bytes_that_the_server_expects(object value, string hex)
    {
        // The second check decodes the expected bytes and encodes the result again, which tests
        // reading without needing equality on the value types.
        Assert.Equal(Hex(hex), NetUtils.Encode(value, isWrap: false));
        Assert.Equal(Hex(hex), NetUtils.Encode(NetUtils.Decode(Hex(hex), isWrap: false, value.GetType()), isWrap: false));
    }

    [Fact]
    public void A_frame_is_compressed_only_when_that_makes_it_smaller()
    {
        // A frame starts with two little-endian lengths, the unpacked one first. Here both are 10,
        // which marks a body stored as it is; the frame made by hand below turns 11 stored bytes
        // (0b) into 25 (19).
        var small = NetUtils.ToReq(7, 1001, new AccountInit.Req { Region = 3 });
        Assert.Equal(Hex("0a000000 0a000000 94 01 d103e9 07 c4029103"), small);
        Assert.Equal(new byte[8], Lz4Frame.Wrap([]));
        Assert.Empty(Lz4Frame.Unwrap(new byte[8]));

        // One literal, a match of 19 bytes at distance 1, and five closing literals.
        var byHand = Hex("19000000 0b000000 1f07010000 500102030405");
        Assert.Equal([.. Enumerable.Repeat((byte)7, 20), 1, 2, 3, 4, 5], Lz4Frame.Unwrap(byHand));

        // The limit is inclusive: a message of exactly MaxMessageBytes unwraps, one byte more is
        // refused. Wrap itself does not check it, so the refusal has to come from Unwrap.
        var largest = new byte[NetUtils.MaxMessageBytes];
        var frame = Lz4Frame.Wrap(largest);
        Assert.InRange(frame.Length, 9, largest.Length / 200);
        Assert.True(largest.AsSpan().SequenceEqual(Lz4Frame.Unwrap(frame)));
        Assert.Throws<InvalidDataException>(() => Lz4Frame.Unwrap(Lz4Frame.Wrap(new byte[largest.Length + 1])));
    }

    [Fact]
    public void Every_message_comes_back_from_a_frame_and_from_JSON()
    {
        var map = new ApiMap();
        // Guards the order of the table, so that a pair added out of place fails here first.
        Assert.Equal(Enumerable.Range(1001, 6), Messages.Select(pair => pair.Req.MsgID));
        foreach (var (req, ack) in Messages)
        {
            using var request = NetUtils.Decode<Packet>(NetUtils.ToReq(300, req.MsgID, req), isWrap: true);
            using var answer = NetUtils.Decode<Packet>(NetUtils.ToAck(301, ack.MsgID, ack), isWrap: true);
            // ToReq marks a packet as type 1 and ToAck as type 2; the transaction numbers 300 and
            // 301 are too large for one byte.
            Assert.Equal([1, 300, 2, 301], new[] { request.Type, request.TID, answer.Type, answer.TID });

            AssertSame(req, map.ToReq(request), map.ToReq(req.MsgID, JsonLib.Encode(req)));
            AssertSame(ack, map.ToAck(answer), map.ToAck(ack.MsgID, JsonLib.Encode(ack)));
        }

        // Type and JSON text together stand for equality. A map that returns null fails as well,
        // because its type is then null.
        static void AssertSame(object sent, params object?[] received) => Assert.All(received, message =>
            Assert.Equal((sent.GetType(), JsonLib.Encode(sent)), (message?.GetType(), JsonLib.Encode(message))));
    }

    /// <summary>
    /// The MsgID inside iReq is what lets a reader choose the type of the nested message.
    /// </summary>
    [Fact]
    public void The_request_inside_a_synchronisation_answer_is_written_in_JSON_though_not_packed() => Assert.Equal(
        """{"Result":0,"ServerTime":0,"ApiLogs":null,"iReq":{"MsgID":1001,"Region":3},"iAck":null,"Logs":null,"Idx":0}""",
        JsonLib.Encode(new SyncApi.Ack { iReq = new AccountInit.Req { Region = 3 } }));

    [Fact]
    public void A_synchronisation_answer_reads_back_from_its_JSON_with_the_messages_inside_it()
    {
        // Each pair travels inside one answer, and the last case nests an answer in an answer, so
        // that the inner message is resolved at two levels.
        SyncApi.Ack[] answers =
        [
            .. Messages.Select(pair => new SyncApi.Ack { iReq = pair.Req, iAck = pair.Ack, Idx = 1 }),
            new() { iAck = new SyncApi.Ack { iReq = new HeartBeat.Req() } },
        ];
        foreach (var sent in answers)
        {
            string json = JsonLib.Encode(sent);
            var received = Assert.IsType<SyncApi.Ack>(new ApiMap().ToAck(SyncApi.ID, json));
            // The types of both inner messages are compared beside the text, with null standing
            // for one that was absent.
            Assert.Equal(
                (sent.iReq?.GetType(), sent.iAck?.GetType(), json),
                (received.iReq?.GetType(), received.iAck?.GetType(), JsonLib.Encode(received)));
        }

        // Members alone are not taken to name a message.
        Assert.Null(new ApiMap().ToAck(SyncApi.ID, """{"iReq":{"Region":3}}"""));
    }

    [Fact]
    public void The_account_of_a_login_arrives_with_nothing_pending_and_can_be_edited()
    {
        // The account goes through a real packed login answer. The log must then hold the one edit
        // and nothing left over from decoding: Pos was 20 in the sample, so the increment logs 21.
        var account = NetUtils.Decode<UserLogin.Ack>(NetUtils.Encode(Messages[2].Ack, isWrap: true), isWrap: true).Account!;
        Assert.Equal(["UPDATE Seeds.10.Pos 21"], account.Edit(doc => doc.Seeds!["10"].Pos++));
    }

    /// <summary>
    /// Cheaply means within the allocation limit in Decodes. For example, dd7ffffff0 announces an
    /// array of 2,147,483,632 items with a single byte behind it, so a decoder that reserved room
    /// by the announced count would fail the test.
    /// </summary>
    [Theory]
    [InlineData(typeof(Packet), true, "ffffffff 01000000 00")]
    [InlineData(typeof(Packet), true, "00000001 01000000 00")]
    [InlineData(typeof(Packet), true, "01000000 ffffffff 00")]
    [InlineData(typeof(Packet), true, "20000000 02000000 1007")]
    [InlineData(typeof(Packet), false, "94 01 01 01 c67ffffff0")]
    [InlineData(typeof(Packet), false, "c0")]
    [InlineData(typeof(Session), false, "92 db7ffffff0")]
    [InlineData(typeof(Session), false, "92 c0 c97ffffff0ff")]
    [InlineData(typeof(Session), false, "92 a0 c7000a")]
    [InlineData(typeof(Session), false, "92 a0 c700ff")]
    [InlineData(typeof(Session), false, "92 a0 c80000ff")]
    [InlineData(typeof(Session), false, "92 a0 c900000000ff")]
    [InlineData(typeof(UserLogin.Ack), false, "98 a24f4b 00 c0 92 a0 c7000a")]
    [InlineData(typeof(DocLogs), false, "dd7ffffff0 c0")]
    [InlineData(typeof(Account), false, "95 00 c0 00 df7ffffff0")]
    [InlineData(typeof(Account), false, "95 00 c0 00 81a16bc0 c0")]
    [InlineData(typeof(AccountInit.Ack), false, "93 a24e4f 00 c0")]
    [InlineData(typeof(AccountInit.Req), false, "91 ceffffffff")]
    public void Hostile_bytes_are_refused_cheaply(Type type, bool isWrap, string hex) =>
        Assert.False(Decodes(() => NetUtils.Decode(Hex(hex), isWrap, type)));

    /// <summary>The first bytes of each kind of MessagePack value, with a length or a count where it takes one.</summary>
    private static readonly string[] Headers =
    [
        "c0", "c1", "c2", "7f", "e0", "cc", "cd00", "ceffff", "cf", "d0", "d1", "d2", "d3", "ca", "cb", "a0", "bf", "d9", "daffff",
        "db", "c400", "c4ff", "c5", "c6", "90", "9f", "dc0010", "dd", "80", "8f", "de0010", "df", "d4ff", "d5ff", "d6ff", "d7ff",
        "d8ff", "c700ff", "c7000a", "c70cff", "c80000ff", "c8000cff", "c900000000ff", "c90000000cff",
    ];

    [Fact]
    public void Truncated_frames_and_bodies_fail_and_mutated_ones_fail_or_decode()
    {
        foreach (object message in Messages.SelectMany(pair => new object[] { pair.Req, pair.Ack }))
        {
            // The body is damaged bare and then inside a frame, since damage to a frame also
            // reaches its lengths and compressed data. The identifier 1001 in the frame has no
            // effect: only the Body is taken from it, and Receive looks up the type by the message
            // that was sent.
            var body = NetUtils.Encode(message, isWrap: false);
            Damage(body, bytes => Receive(message, bytes));
            Damage(NetUtils.ToAck(1, 1001, message), frame => Receive(message, NetUtils.Decode<Packet>(frame, isWrap: true).Body));

            // Every kind of header in every place, and the body cut short right after it.
            foreach (var header in Headers.Select(Hex))
            {
                // Runs to the last place where the whole header still fits. The results are not
                // asserted, because an overwritten header can happen to be valid; Decodes still
                // checks the error and the memory.
                for (int at = 0; at + header.Length <= body.Length; at++)
                {
                    byte[] overwritten = [.. body];
                    header.CopyTo(overwritten, at);
                    Decodes(() => Receive(message, overwritten));
                    Decodes(() => Receive(message, overwritten[..(at + header.Length)]));
                }
            }
        }

        // As a receiver reads a message: by the identifier in its packet.
        static object Receive(object sent, byte[]? body) => sent is IReqBase req
            ? new ApiMap().ToReq(new Packet { MsgID = req.MsgID, Body = body })
            : new ApiMap().ToAck(new Packet { MsgID = ((IAckBase)sent).MsgID, Body = body });

        // Needs at least one byte, since the random index runs from 0 to the last one.
        static void Damage(byte[] bytes, Action<byte[]> decode)
        {
            // Covers each proper prefix, from no bytes to all but the last; none may decode.
            for (int length = 0; length < bytes.Length; length++)
                Assert.False(Decodes(() => decode(bytes[..length])));

            // Each of the 300 samples changes one to four bytes. A change may write the value
            // already there or hit harmless data, so decoding is allowed to succeed.
            Gen.Select(Gen.Int[0, bytes.Length - 1], Gen.Byte).Array[1, 4].Sample(changes =>
            {
                byte[] mutated = [.. bytes];
                foreach (var (index, value) in changes)
                    mutated[index] = value;
                Decodes(() => decode(mutated));
            }, iter: 300, threads: 1);
        }
    }

    /// <summary>Any other error than the codec's own fails the test, and so does allocating a megabyte.</summary>
    private static bool Decodes(Action decode)
    {
        // The counter belongs to the current thread, so the action must do its work synchronously
        // here; allocations on another thread would go unseen.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var error = Record.Exception(decode);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        Assert.True(error is null or InvalidDataException, error?.ToString());
        // Only success or InvalidDataException gets this far, so false means a proper refusal.
        return error is null;
    }

    /// <summary>
    /// With a null value, the entry packs as 9302a155c0: three elements, flag 2, the text "U" and
    /// null.
    /// </summary>
    private static DocLogs SampleLog() => [Documents.Entry(DirtyFlag.UPDATE, "U", null)];

    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));
}
