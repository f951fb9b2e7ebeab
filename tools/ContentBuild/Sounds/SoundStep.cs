/*
 * Plans one job for each recipe and leaves parsing, mixing and encoding to the job's callback, so
 * that planning opens no recipe. Each job also lists the shared instrument files among its inputs,
 * because their lines are parsed along with the recipe's own.
 */
namespace Brackwen.ContentBuild;

/// <summary>Synthesises each content/sounds/FOLDER/NAME.sound into the resource Sound/FOLDER/NAME.wav.</summary>
public sealed class SoundStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(string contentDir)
    {
        string folder = Path.Combine(contentDir, "sounds");
        if (!Directory.Exists(folder))
            yield break;

        string[] shared = Directory.GetFiles(folder, "*.instruments");
        foreach (string file in Directory.EnumerateFiles(folder, "*.sound", SearchOption.AllDirectories))
        {
            // With '\' replaced, ui/click.sound becomes Sound/ui/click.wav on Windows too.
            string resource = "Sound/" + Path.ChangeExtension(Path.GetRelativePath(folder, file), ".wav").Replace('\\', '/');
            yield return new ContentJob(resource, [file, .. shared], writer =>
            {
                var recipe = RecipeParser.Parse([.. shared.SelectMany(RecipeLine.Read)], RecipeLine.Read(file), file);
                writer.WriteBytes(resource, WavFile.Encode(Mixer.Render(recipe)));
            });
        }
    }
}
