namespace Brackwen.ContentBuild;

/// <summary>Turns one kind of source into resources.</summary>
public interface IContentStep
{
    /// <summary>Lists the jobs for the sources under <paramref name="contentDir"/>, without doing their work.</summary>
    IEnumerable<ContentJob> Plan(string contentDir);
}
