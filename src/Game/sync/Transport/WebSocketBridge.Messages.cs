using System.Net.WebSockets;
using Brackwen.Libs.Net;

namespace Brackwen;

public sealed partial class WebSocketBridge
{
    private const int ReceiveBufferBytes = 1024 * 1024;

    /// <summary>The last send of this connection. A socket takes one at a time, so each waits for the one before it.</summary>
    private Task outbox = Task.CompletedTask;

    /// <summary>Sends one binary message after those sent before it. Without an open connection it is dropped.</summary>
    public void Send(byte[] body)
    {
        if (webSocket is not { State: WebSocketState.Open } socket)
            return;

        // The caller may reuse its array while the message waits.
        byte[] copy = [.. body];
        var token = cancellationToken;
        outbox = After(outbox, () => socket.SendAsync(copy, WebSocketMessageType.Binary, endOfMessage: true, token));
    }

    /// <summary>Closes the connection normally once what was sent has gone out. The loop then reconnects.</summary>
    public void Close()
    {
        if (webSocket is { State: WebSocketState.Open } socket)
            EnqueueClose(socket);
    }

    private static async Task After(Task previous, Func<Task> send)
    {
        await previous.ConfigureAwait(false);
        try
        {
            await send().ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or InvalidOperationException)
        {
            // The connection has ended, which the receiving side reports.
        }
    }

    private void EnqueueClose(WebSocket socket) =>
        outbox = After(outbox, () => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None));

    private async Task Receive(ClientWebSocket socket)
    {
        var buffer = new byte[ReceiveBufferBytes];

        while (socket.State == WebSocketState.Open)
        {
            var message = await ReadMessage(socket, buffer, cancellationToken);
            cancellationToken.ThrowIfCancellationRequested();
            if (message is not null)
                OnReceivedBinary?.Invoke(message);
        }

        // The server began the close, and is owed an answer.
        if (socket.State == WebSocketState.CloseReceived)
            EnqueueClose(socket);
    }

    /// <summary>
    /// The next message, or null when it is not binary. The pieces are gathered off the main thread, not one a frame.
    /// </summary>
    private static async Task<byte[]?> ReadMessage(WebSocket socket, byte[] buffer, CancellationToken token)
    {
        using var whole = new MemoryStream();
        while (true)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(), token).ConfigureAwait(false);
            if (whole.Length + piece.Count > NetUtils.MaxMessageBytes)
            {
                socket.Abort();
                throw new WebSocketException(WebSocketError.Faulted, $"A message is over {NetUtils.MaxMessageBytes} bytes long.");
            }

            whole.Write(buffer, 0, piece.Count);
            if (piece.EndOfMessage)
                return piece.MessageType == WebSocketMessageType.Binary ? whole.ToArray() : null;
        }
    }
}
