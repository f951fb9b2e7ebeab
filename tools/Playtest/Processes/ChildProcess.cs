/*
 * Runs a program and gathers its two output streams line by line into queues, which the reading
 * callbacks fill from other threads while the caller waits. WaitFor polls the standard output, and
 * WaitForExit and Kill return only once the program has ended and its last lines are in. Both
 * waits give up with a TimeoutException that quotes everything printed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brackwen.Playtest;

/// <summary>A program started from here, with the lines that it has printed. Disposing it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    /// <param name="environment">A null value takes the variable away.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        // Reading starts after the handlers are attached, so no line is missed, and drains both
        // pipes, so a full one cannot block the program.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string Game => Path.Combine(AppContext.BaseDirectory, "Brackwen.dll");

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public int Id => process.Id;

    /// <summary>
    /// Counts whole, exactly equal lines since the start, not since the last call: to await a
    /// second "ready", pass 2.
    /// </summary>
    public void WaitFor(string line, int times = 1) =>
        Patience.Until(() => Output.Count(line.Equals) >= times, () => $"\"{line}\" was not printed {times} times.\n{this}");

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience.Limit))
            throw new TimeoutException($"The program did not end.\n{this}");

        // Only this form also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Kill()
    {
        // Ends this process but not any that it has started itself.
        process.Kill();
        WaitForExit();
    }

    public override string ToString() => string.Join('\n', Output.Concat(Errors));

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of the stream.
        if (line is not null)
            lines.Enqueue(line);
    }
}
