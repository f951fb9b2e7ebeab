/*
 * Performs the server's half of the WebSocket opening handshake by hand on a raw socket, then
 * leaves the framing to the framework's WebSocket. The constructor binds, so the address is known
 * before anyone can connect; each Accept then takes one client, and Receive reads from the peer it
 * returned. The server keeps the peers and disposes them with itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Brackwen.Game.Tests.Sync;

/// <summary>
/// A WebSocket server on a free loopback port. It refuses connections until <see cref="Accept"/> is first called.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private const string KeyHeader = "Sec-WebSocket-Key:";
    /// <summary>
    /// The WebSocket standard fixes this text; a client refuses a handshake whose proof was made
    /// with another.
    /// </summary>
    private const string HandshakeSuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<WebSocket> peers = [];

    /// <summary>
    /// Port 0 lets the system choose a free port, which LocalEndPoint then reports to Url.
    /// </summary>
    public LoopbackServer() => listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public string Url => $"ws://{listener.LocalEndPoint}/";

    /// <summary>The next whole message; for a close, its type and no bytes.</summary>
    public static async Task<(WebSocketMessageType Type, byte[] Bytes)> Receive(WebSocket peer)
    {
        // One message can arrive in several pieces, so they are gathered until EndOfMessage.
        var whole = new MemoryStream();
        var buffer = new byte[1 << 16];
        while (true)
        {
            var piece = await peer.ReceiveAsync(buffer, CancellationToken.None).ConfigureAwait(false);
            whole.Write(buffer, 0, piece.Count);
            if (piece.EndOfMessage)
                return (piece.MessageType, whole.ToArray());
        }
    }

    public async Task<WebSocket> Accept()
    {
        listener.Listen();
        var stream = new NetworkStream(await listener.AcceptAsync(), ownsSocket: true);
        // The reader is disposed on return, so it must leave the stream open for the WebSocket
        // made from it.
        using var request = new StreamReader(stream, leaveOpen: true);
        string key = "";
        while (await request.ReadLineAsync() is { Length: > 0 } line)
            key = line.StartsWith(KeyHeader, StringComparison.OrdinalIgnoreCase) ? line[KeyHeader.Length..].Trim() : key;

        string proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSuffix)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Accept: {proof}\r\n\r\n"));
        peers.Add(WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true }));
        return peers[^1];
    }

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        listener.Dispose();
    }
}
