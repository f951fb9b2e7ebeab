using System.Text.Json.Nodes;

namespace Brackwen.Desktop;

/// <summary>Analytics and attribution as lines of JSON in a file. Nothing leaves the machine.</summary>
/// <param name="mostBytes">A file that outgrows this loses its older half.</param>
public sealed class EventLog(string path, TimeProvider clock, int mostBytes = 512 * 1024) : IAnalytics
{
    public string? CheckDependencies() => null;

    public void LogEvent(string name, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value;
        Append("analytics", name, values);
    }

    public void LogAttribution(string name) => Append("attribution", name, []);

    private void Append(string kind, string name, JsonObject parameters) => Disk.TryWrite(path, () =>
    {
        var line = new JsonObject { ["time"] = clock.GetUtcNow(), ["kind"] = kind, ["name"] = name, ["parameters"] = parameters };
        File.AppendAllText(path, line.ToJsonString() + "\n");
        if (new FileInfo(path).Length <= mostBytes)
            return;

        var newer = File.ReadAllBytes(path).AsSpan(^(mostBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    });
}
