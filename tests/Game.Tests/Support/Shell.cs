using System.Diagnostics;
using System.Text;

namespace Brackwen.Game.Tests;

/// <summary>Runs the standard tools that the game's file formats are checked against.</summary>
public static class Shell
{
    /// <summary>Gives the script's output, and fails the test if any of its commands fails.</summary>
    public static string Run(string script, string folder = "")
    {
        using var bash = Process.Start(new ProcessStartInfo("bash", ["-eo", "pipefail", "-c", script])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        var errors = Task.Run(bash.StandardError.ReadToEnd);
        string output = bash.StandardOutput.ReadToEnd();
        bash.WaitForExit();
        Assert.True(bash.ExitCode == 0, $"{script}\n{errors.Result}{output}");
        return output;
    }
}
