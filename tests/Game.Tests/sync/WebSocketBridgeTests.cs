/*
 * Runs WebSocketBridge inside a headless game against a loopback server in the same process. The
 * bridge's events are noted by name in one list, which Expect compares and empties, so a test has
 * to expect events in the order they come. Waiting goes through game.Await, so that the game, and
 * with it the bridge, can go on while a socket task is pending. Open makes the first connection,
 * and Reopen checks that the bridge makes the next one by itself about three seconds after the
 * last ended.
 */
using System.Net.WebSockets;
using Brackwen.Libs.Net;
using Brackwen.Net.Api;
using Brackwen.Playtest;
using static System.Net.WebSockets.WebSocketMessageType;

namespace Brackwen.Game.Tests.Sync;

public sealed class WebSocketBridgeTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Start();
    private readonly LoopbackServer server = new();
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly List<string> events = [];
    /// <summary>
    /// Expect does not empty this list, so received[0] is the first message of the whole test.
    /// </summary>
    private readonly List<byte[]> received = [];
    private readonly WebSocketBridge bridge;

    public WebSocketBridgeTests()
    {
        bridge = new SceneObject("Bridge").Add(new WebSocketBridge { URL = server.Url });
        bridge.OnConnected += () => Note("connected");
        bridge.OnClosed += () => Note("closed");
        bridge.OnWebSocketException += _ => Note("error");
        bridge.OnReceivedBinary += bytes =>
        {
            received.Add(bytes);
            Note("message");
        };
    }

    /// <summary>
    /// Counts exact log lines, so a change to the wording or colour of that message makes the count
    /// zero.
    /// </summary>
    private int Attempts => game.Log.Infos.Count(line => line == $"<color=cyan>WebSocket connecting. {server.Url}</color>");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Frames_go_both_ways_and_sends_keep_their_order_up_to_the_close()
    {
        var peer = Open();
        // A text frame must raise no event. If it did, received[0] would hold these bytes and the
        // decoding below would fail.
        Send(peer, "dropped"u8.ToArray(), Text);
        Send(peer, NetUtils.ToAck(7, HeartBeat.ID, new HeartBeat.Ack { Inbox = 2 }));
        Expect("message");
        Assert.Equal(2, ((HeartBeat.Ack)new ApiMap().ToAck(NetUtils.Decode<Packet>(received[0], isWrap: true))).Inbox);

        // Far more than the socket takes at once, from one array that changes between the sends.
        var body = new byte[1 << 20];
        // The loop counter is the first byte of the array being sent. A bridge that kept only a
        // reference would send later values, so the peer's check of bytes[0] against index proves
        // that Send fixes the content at the call.
        for (body[0] = 0; body[0] < 20; body[0]++)
            bridge.Send(body);
        bridge.Close();
        for (int index = 0; index < 20; index++)
        {
            var (type, bytes) = Result(LoopbackServer.Receive(peer));
            Assert.Equal((Binary, index, body.Length), (type, bytes[0], bytes.Length));
        }

        // The close frame comes after all twenty messages, although Close was called while they
        // were still queued.
        Assert.Equal(Close, Result(LoopbackServer.Receive(peer)).Type);
        Assert.Equal(WebSocketCloseStatus.NormalClosure, peer.CloseStatus);
        game.Await(peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None));
        Expect("closed");
        Reopen();
    }

    [Fact]
    public void A_message_in_pieces_arrives_whole_and_one_over_the_limit_ends_the_connection()
    {
        var peer = Open();
        var largest = new byte[NetUtils.MaxMessageBytes];
        new Random(1).NextBytes(largest);
        // The limit itself is allowed: ten bytes and then the rest add up to exactly
        // MaxMessageBytes. Random content shows up pieces that are swapped or lost.
        Send(peer, largest[..10], isLast: false);
        Send(peer, largest[10..]);
        Expect("message");
        Assert.True(largest.AsSpan().SequenceEqual(received[0]));

        Send(peer, largest, isLast: false);
        // One byte more than the limit.
        Send(peer, [0]);
        Expect("error", "closed");
        Reopen();
    }

    [Fact]
    public void A_refusal_a_drop_and_a_close_by_the_server_are_each_followed_by_a_new_attempt()
    {
        // With game time stopped, the new attempts below still have to come, so the delay must not
        // depend on Time.Scale.
        Time.Scale = 0;
        Connect();
        // A second call while the loop runs must not start another, hence the single attempt
        // below. It is refused because the server is not accepting yet.
        Connect();
        Expect("error", "closed");
        Assert.Equal(1, Attempts);
        // Neither call has a connection to act on. They must not throw, nor keep the loop from
        // trying again.
        bridge.Send([1]);
        bridge.Close();

        Reopen().Abort();
        Expect("error", "closed");
        Assert.False(bridge.IsConnected);

        game.Await(Reopen().CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None));
        Expect("closed");
        Reopen();
    }

    [Fact]
    public void Destroying_the_bridge_ends_the_connection_and_the_loop_without_an_event()
    {
        var peer = Open();
        bridge.Destroy();
        WaitFor(() => game.Log.Infos[^1] == "<color=cyan>WebSocket shutting down.</color>");
        // The peer sees a broken connection and not a close frame, since destroying the bridge
        // skips the closing handshake.
        Assert.Throws<WebSocketException>(() => Result(LoopbackServer.Receive(peer)));

        // Ten seconds is well past the retry delay, so a loop that was still alive, or started
        // anew, would show as a second attempt.
        Connect();
        game.Run(10);
        Assert.Equal((1, false), (Attempts, bridge.IsConnected));
        Assert.Empty(events);
    }

    [Fact]
    public void The_loop_waits_silently_for_an_address_and_ends_on_one_that_makes_no_sense()
    {
        bridge.URL = "";
        Connect();
        game.Run(5);
        Assert.Empty(game.Log.Infos);

        bridge.URL = "no address";
        // The waiting loop has to notice the new address within 1.1 seconds.
        game.Run(1.1f);
        game.Log.Expect(nameof(UriFormatException));
        bridge.URL = server.Url;
        // The bad address ended the loop, so a good one alone brings no attempt; it takes the
        // Connect inside Open.
        game.Run(10);
        Assert.Equal(0, Attempts);
        Open();
    }

    /// <summary>
    /// An event raised on another thread gets a name that no test expects, so the next Expect
    /// fails.
    /// </summary>
    private void Note(string name) => events.Add(Environment.CurrentManagedThreadId == mainThread ? name : "off the main thread");

    // The test runner puts its own synchronisation context in place after the constructor; a frame brings the engine's back.
    private void Connect()
    {
        game.Frame();
        bridge.Connect();
    }

    private WebSocket Open() => Accept(Connect);

    private WebSocket Reopen() => Accept(() =>
    {
        int before = Attempts;
        // Brackets the delay: no attempt after 2.9 seconds, exactly one after 3.1.
        game.Run(2.9f);
        Assert.Equal(before, Attempts);
        game.Run(0.2f);
        Assert.Equal(before + 1, Attempts);
    });

    private WebSocket Accept(Action connect)
    {
        // The server must be accepting before the bridge connects, or the attempt is refused.
        var peer = server.Accept();
        connect();
        Expect("connected");
        Assert.True(bridge.IsConnected);
        return Result(peer);
    }

    private void Send(WebSocket peer, byte[] bytes, WebSocketMessageType type = Binary, bool isLast = true) =>
        game.Await(peer.SendAsync(bytes, type, isLast, CancellationToken.None));

    private void Expect(params string[] names)
    {
        WaitFor(() => events.Count >= names.Length);
        // An event too many fails here if it has already come, and otherwise in the next Expect.
        Assert.Equal(names, events);
        events.Clear();
    }

    private void WaitFor(Func<bool> condition)
    {
        game.Await(Poll());

        async Task Poll()
        {
            // Yielding lets the game run between two looks at the condition. There is no time
            // limit here, so only game.Await could end a wait that is never met.
            while (!condition())
                await Task.Yield();
        }
    }

    private T Result<T>(Task<T> task)
    {
        // Reading Result first would block the thread that the game needs. Awaiting first also
        // lets a failure surface as itself, such as the WebSocketException a test expects, and not
        // wrapped in an AggregateException.
        game.Await(task);
        return task.Result;
    }
}
