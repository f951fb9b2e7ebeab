using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brackwen.Game.Tests;

/// <summary>A static HTTPS server on loopback, with a certificate of its own making, that can be told to misbehave.</summary>
public sealed class ContentServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate = CreateCertificate();
    private readonly CancellationTokenSource stopping = new();

    public ContentServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Answers a request in place of the file, whose text it is given.</summary>
    public delegate Task Answer(Stream connection, string file, CancellationToken stopping);

    public string Root => folder.Location;

    public string Host => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>By the file name that is asked for.</summary>
    public ConcurrentDictionary<string, Answer> Overrides { get; } = new();

    public X509ChainPolicy Trust => new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        CustomTrustStore = { certificate },
        RevocationMode = X509RevocationMode.NoCheck,
    };

    /// <param name="length">The length to announce, if not the true one.</param>
    public static async Task Send(Stream connection, int status, string body, int? length = null)
    {
        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {length ?? body.Length}\r\nConnection: close\r\n\r\n";
        await connection.WriteAsync(Encoding.UTF8.GetBytes(head + body));
    }

    /// <summary>A body of 200 MB, sent as it is made so that the server holds none of it.</summary>
    /// <param name="isAnnounced">Whether the head gives the length, or the body runs until the connection closes.</param>
    public static Answer Flood(bool isAnnounced) => async (connection, _, stopping) =>
    {
        const int megabytes = 200;
        string length = isAnnounced ? $"Content-Length: {megabytes << 20}\r\n" : "";
        await connection.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 -\r\n{length}Connection: close\r\n\r\n"), stopping);
        byte[] megabyte = [.. Enumerable.Repeat((byte)'A', 1 << 20)];
        for (int sent = 0; sent < megabytes; sent++)
            await connection.WriteAsync(megabyte, stopping);
    };

    /// <summary>A table file of under 2 MB whose gzip layer inflates to more than a gigabyte of Base64.</summary>
    public static Task Bomb(Stream connection, string file, CancellationToken stopping) => Send(connection, 200, BombFile);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
        folder.Dispose();
    }

    // Made ahead, so that its making does not count in what a test measures while it is served.
    private static readonly string BombFile = MakeBomb();

    private static string MakeBomb()
    {
        using var member = new MemoryStream();
        using (var gzip = new GZipStream(member, CompressionLevel.SmallestSize))
            gzip.Write(Enumerable.Repeat((byte)'A', 16 << 20).ToArray());

        // A gzip stream may hold many members, which read as one.
        byte[] members = [.. Enumerable.Repeat(member.ToArray(), 65).SelectMany(bytes => bytes)];
        return TestTables.Build.TableCipher.Encrypt(Convert.ToBase64String(members));
    }

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Serve(TcpClient client)
    {
        await using var connection = new SslStream(client.GetStream());
        try
        {
            await connection.AuthenticateAsServerAsync(certificate);
            var reader = new StreamReader(connection);
            if ((await reader.ReadLineAsync())?.Split(' ') is not [_, var path, _])
                return;
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            Requests.Enqueue(path);
            string? file = File.Exists(Root + path) ? File.ReadAllText(Root + path) : null;
            if (Overrides.TryGetValue(Path.GetFileName(path), out var answer))
                await answer(connection, file ?? "", stopping.Token);
            else
                await Send(connection, file is null ? 404 : 200, file ?? "Not found");
        }
        catch (Exception e) when (e is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client gave up, which some tests are about.
        }
    }
}
