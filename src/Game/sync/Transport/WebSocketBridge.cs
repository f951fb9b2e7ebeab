using System.Net.WebSockets;

namespace Brackwen;

/// <summary>
/// Holds one binary WebSocket connection open, reconnecting for as long as it lives. Events come on the main thread.
/// </summary>
public sealed partial class WebSocketBridge : Component
{
    private const double AddressWaitSeconds = 1;
    private const double ReconnectWaitSeconds = 3;

    private ClientWebSocket? webSocket;

    /// <summary>Exists while the connection loop runs.</summary>
    private CancellationTokenSource? cancellationTokenSource;

    private CancellationToken cancellationToken;

    public delegate void ReceiveBinary(byte[] buff);

    public delegate void ExceptionAction(WebSocketException ex);

    public delegate void ConnectAction();

    /// <summary>Raised with each binary message, whole.</summary>
    public event ReceiveBinary? OnReceivedBinary;

    /// <summary>Raised with the error that refused or broke a connection, before <see cref="OnClosed"/>.</summary>
    public event ExceptionAction? OnWebSocketException;

    public event ConnectAction? OnConnected;

    /// <summary>Raised when a connection, or an attempt at one, has ended and another will follow.</summary>
    public event ConnectAction? OnClosed;

    /// <summary>The server's endpoint. The loop waits while it is empty.</summary>
    public string URL { get; set; } = "";

    public bool IsConnected => webSocket is { State: WebSocketState.Open };

    /// <summary>Starts the connection loop, unless it is running.</summary>
    // Async void, so that an error which ends the loop reaches the log by way of the main thread.
    public async void Connect()
    {
        if (cancellationTokenSource is not null || IsDestroyed)
            return;

        using var source = cancellationTokenSource = new CancellationTokenSource();
        cancellationToken = source.Token;
        try
        {
            await KeepConnected();
        }
        finally
        {
            cancellationTokenSource = null;
        }
    }

    protected override void OnDestroy() => cancellationTokenSource?.Cancel();

    /// <summary>Counts real time: a paused game keeps its connection.</summary>
    private static Task Pause(double seconds) => Task.Delay(TimeSpan.FromSeconds(seconds), Time.Clock);

    private static void Report(string message) => Log.Info($"<color=cyan>{message}</color>");

    private async Task KeepConnected()
    {
        while (!cancellationToken.IsCancellationRequested)
        {
            if (string.IsNullOrEmpty(URL))
            {
                await Pause(AddressWaitSeconds);
                continue;
            }

            using (var socket = webSocket = new ClientWebSocket())
            {
                if (!await RunConnection(socket))
                    return;

                OnClosed?.Invoke();
                Report("WebSocket closed.");
            }

            Report("Websocket reconnecting.");
            await Pause(ReconnectWaitSeconds);
        }
    }

    /// <returns>False when the bridge is shutting down.</returns>
    private async Task<bool> RunConnection(ClientWebSocket socket)
    {
        outbox = Task.CompletedTask;
        Report($"WebSocket connecting. {URL}");
        try
        {
            await socket.ConnectAsync(new Uri(URL), cancellationToken);
            cancellationToken.ThrowIfCancellationRequested();
            OnConnected?.Invoke();
            Report("WebSocket receiving.");
            await Receive(socket);
            cancellationToken.ThrowIfCancellationRequested();
        }
        catch (Exception e)
            when (cancellationToken.IsCancellationRequested && e is OperationCanceledException or WebSocketException)
        {
            Report("WebSocket shutting down.");
            return false;
        }
        catch (WebSocketException e)
        {
            Report("WebSocket connection lost.");
            OnWebSocketException?.Invoke(e);
        }
        catch (Exception e)
        {
            Log.Info(e.ToString());
            throw;
        }

        return true;
    }
}
