namespace Brackwen.Playtest;

/// <summary>Collects the console log in place of printing it.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> outer = Log.Sink;

    public LogCapture() => Log.Sink = (level, message) =>
        (level switch { LogLevel.Info => Infos, LogLevel.Warning => Warnings, _ => Errors }).Add(message);

    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The errors that nobody has taken yet.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Takes the errors that contain a text as expected. There must be one at least.</summary>
    public void Expect(string part)
    {
        if (Errors.RemoveAll(error => error.Contains(part)) == 0)
            throw new InvalidOperationException($"No error with \"{part}\" was logged.");
    }

    /// <summary>Throws when an error was logged that nobody expected.</summary>
    public void Dispose()
    {
        Log.Sink = outer;
        if (Errors.Count > 0)
            throw new InvalidOperationException("Unexpected errors:\n" + string.Join('\n', Errors.Take(5)));
    }
}
