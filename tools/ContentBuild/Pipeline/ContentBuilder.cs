/*
 * Runs the jobs of the given steps in parallel and keeps a stamp for each one that succeeds: a
 * hash of its inputs and the list of files it wrote. On the next build, Refresh returns the old
 * stamp if the hash still matches and the files still exist, and otherwise runs the job anew.
 * After the jobs, Build saves the stamps, deletes the resources that no stamp lists, and only then
 * throws the gathered faults. A failed job has no stamp, so its old files go and it runs again
 * next time.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brackwen.ContentBuild;

/// <summary>Builds content/ into artifacts/resources/, skipping the jobs whose sources are as they were last time.</summary>
public sealed class ContentBuilder(string root)
{
    private readonly string contentDir = Path.GetFullPath(Path.Combine(root, "content"));
    private readonly string resourcesDir = Path.Combine(root, "artifacts", "resources");
    private readonly string stampFile = Path.Combine(root, "artifacts", "resources.stamps.json");

    public void Build(IEnumerable<IContentStep> steps)
    {
        // This creates artifacts/ too, so a first build meets a missing stamp file and not a
        // missing folder, which ReadStamps would not catch.
        Directory.CreateDirectory(resourcesDir);
        var before = ReadStamps();
        var after = new ConcurrentDictionary<string, Stamp>();
        var faults = new ConcurrentQueue<string>();
        string toolHash = Hash(ToolSources());

        Parallel.ForEach(steps.SelectMany(step => step.Plan(contentDir)), job =>
        {
            try
            {
                after[job.Name] = Refresh(job, toolHash + Hash(job.Sources), before.GetValueOrDefault(job.Name));
            }
            catch (ContentException e)
            {
                foreach (string fault in e.Faults)
                    faults.Enqueue(fault);
            }
        });

        File.WriteAllText(stampFile, JsonSerializer.Serialize(after));
        DeleteAllBut(after.Values.SelectMany(stamp => stamp.Files));
        if (!faults.IsEmpty)
            throw new ContentException([.. faults]);
    }

    private Stamp Refresh(ContentJob job, string hash, Stamp? last)
    {
        if (last?.Hash == hash && last.Files.All(file => File.Exists(Path.Combine(resourcesDir, file))))
            return last;

        var writer = new ResourceWriter(resourcesDir);
        job.Run(writer);
        return new Stamp(hash, writer.Written);
    }

    private Dictionary<string, Stamp> ReadStamps()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Stamp>>(File.ReadAllText(stampFile)) ?? [];
        }
        catch (Exception e) when (e is FileNotFoundException or JsonException)
        {
            // A missing or malformed stamp file only costs a full rebuild.
            return [];
        }
    }

    // The code that bakes a source decides the result as much as the source does.
    private IEnumerable<string> ToolSources()
    {
        string folder = Path.Combine(root, "tools", "ContentBuild");
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories) : [];
    }

    private void DeleteAllBut(IEnumerable<string> files)
    {
        // Both sides go through GetFullPath, so that a different separator can't make a kept file
        // look unlisted.
        var keep = files.Select(file => Path.GetFullPath(Path.Combine(resourcesDir, file))).ToHashSet();
        foreach (string path in Directory.GetFiles(resourcesDir, "*", SearchOption.AllDirectories))
        {
            if (!keep.Contains(Path.GetFullPath(path)))
                File.Delete(path);
        }
    }

    private static string Hash(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Sorted, because the digest depends on the order and the file system promises none.
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            // The name counts as well as the bytes, so renaming a source rebuilds its job.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private sealed record Stamp(string Hash, IReadOnlyList<string> Files);
}
