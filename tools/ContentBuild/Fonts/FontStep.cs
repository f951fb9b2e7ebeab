namespace Brackwen.ContentBuild;

/// <summary>Copies the fonts, with the licences that must travel with them, to "Fonts/".</summary>
public sealed class FontStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(string contentDir) =>
        from file in Directory.EnumerateFiles(Path.Combine(contentDir, "fonts"))
        where Path.GetExtension(file) is ".ttf" or ".otf" or ".txt"
        let resource = "Fonts/" + Path.GetFileName(file)
        select new ContentJob(resource, [file], writer => writer.WriteBytes(resource, File.ReadAllBytes(file)));
}
