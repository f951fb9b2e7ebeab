using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brackwen.Desktop;

/// <summary>HTTP for the game. Certificates are always verified, and a request that makes no progress is given up.</summary>
/// <param name="patience">How long to wait for the next bytes. A slow download may take longer than this in all.</param>
/// <param name="trust">The roots that certificates must lead to; by default the system's.</param>
public sealed class DesktopHttp(TimeSpan patience, X509ChainPolicy? trust = null) : IHttpClient, IDisposable
{
    private readonly HttpClient client = new(new SocketsHttpHandler { SslOptions = { CertificateChainPolicy = trust } })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public DesktopHttp() : this(TimeSpan.FromSeconds(10))
    {
    }

    // On the thread pool, so that no step of the transfer waits for a frame.
    public Task<(int Status, string Text)> GetAsync(string url, int maxBytes) => Task.Run(async () =>
    {
        using var stalled = new CancellationTokenSource(patience);
        try
        {
            return await Fetch(url, maxBytes, stalled);
        }
        catch (OperationCanceledException e) when (stalled.IsCancellationRequested)
        {
            throw new TimeoutException($"The server sent nothing for {patience.TotalSeconds} s.", e);
        }
        catch (HttpRequestException e) when (e.InnerException is AuthenticationException or IOException)
        {
            // The outer message only says that there is an inner one.
            throw new HttpRequestException(e.InnerException.Message, e);
        }
    });

    public void Dispose() => client.Dispose();

    // A body is refused as soon as it is known to be too long, so that no more of it is kept than the bound.
    private async Task<(int, string)> Fetch(string url, int maxBytes, CancellationTokenSource stalled)
    {
        using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, stalled.Token);
        if (response.Content.Headers.ContentLength > maxBytes)
            throw TooLong(maxBytes);

        await using var stream = await response.Content.ReadAsStreamAsync(stalled.Token);
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int count;
        do
        {
            stalled.CancelAfter(patience);
            count = await stream.ReadAsync(chunk, stalled.Token);
            if (body.Length + count > maxBytes)
                throw TooLong(maxBytes);
            body.Write(chunk, 0, count);
        }
        while (count > 0);

        return ((int)response.StatusCode, Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length));
    }

    private static InvalidDataException TooLong(int maxBytes) => new($"The body is longer than {maxBytes} bytes.");
}
