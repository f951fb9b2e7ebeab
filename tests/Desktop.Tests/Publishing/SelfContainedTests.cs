using System.Reflection;

namespace Brackwen.Desktop.Tests;

/// <summary>The folder that a player gets from a self-contained publish, started as a player would.</summary>
public sealed class SelfContainedTests : IDisposable
{
    private static readonly string Root = typeof(SelfContainedTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(item => item.Key == "RepoRoot").Value!;

    private readonly TempFolder folder = new();
    private readonly VirtualDesktop desktop = new();

    public void Dispose()
    {
        desktop.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_published_folder_opens_the_game_on_its_own_runtime()
    {
        Publish();

        // Started by its full path from elsewhere, as a file manager or a shortcut would.
        using var game = desktop.StartProgram(folder["Brackwen"]);
        desktop.WaitForPicture(shot => shot.Pixels.Distinct().Count() > 500, "a picture");
        Assert.Equal([folder["libcoreclr.so"]], RuntimeOf(game.Id));

        desktop.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    private void Publish()
    {
        using var publish = new ChildProcess("dotnet", ["publish", Path.Combine(Root, "src", "Desktop"), "-c", "Release",
            "-r", "linux-x64", "--self-contained", "-o", folder.Location, "--nologo", "-v", "quiet", "-nodeReuse:false"]);
        Assert.True(publish.WaitForExit() == 0, publish.ToString());
    }

    /// <summary>The runtime libraries that the process has loaded.</summary>
    private static IEnumerable<string> RuntimeOf(int process) => File.ReadLines($"/proc/{process}/maps")
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(5).FirstOrDefault() ?? "")
        .Where(path => path.EndsWith("libcoreclr.so", StringComparison.Ordinal))
        .Distinct();
}
