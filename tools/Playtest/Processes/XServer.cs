namespace Brackwen.Playtest;

/// <summary>An X server that shows nothing, with no window manager.</summary>
public sealed class XServer : IDisposable
{
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp", "-noreset"]);

    public XServer()
    {
        Patience.Until(() => !server.Output.IsEmpty, () => $"Xvfb did not start.\n{server}");
        Display = ":" + server.Output.First();
    }

    public string Display { get; }

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed, it would leave it behind.
        using (var request = new ChildProcess("sh", ["-c", $"kill {server.Id}"]))
            request.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
