using System.Text.RegularExpressions;

namespace Brackwen.Playtest;

/// <summary>Every template and scene can be built, and has the children that the code looks for.</summary>
public sealed partial class TemplateRules(Content content) : IRules
{
    private const string Catalog = "src/Templates/Catalog.cs";

    /// <summary>For each class of screen, the names in the templates that have it, or a class derived from it.</summary>
    private readonly Dictionary<string, HashSet<string>> childNames = [];

    public void Check()
    {
        var game = content.Game;
        if (!Attempt("content/tables", "the tables do not load", () => game.Await(TBL.Manager.Inst.Load("EN", ""))))
            return;

        UserData.Inst.SetNewPlayerDefaults();
        BuildTemplates();

        // A screen sets itself up as its scene starts, and a child that it cannot do without is an error then.
        foreach (string scene in (string[])[SceneNames.Lobby, SceneNames.Battle, SceneNames.Title, SceneNames.Logo])
        {
            Attempt(Catalog, $"the scene {scene} does not start", () =>
            {
                Scenes.Load(scene);
                game.Run(0.5f);
            });
        }

        foreach (var file in content.Code)
            RequireChildren(file);
    }

    [GeneratedRegex("""
        \b(?:OnClick|OnPress|Child|Child<\w+>)\("([\w/]+)"
        """)]
    private static partial Regex ChildPath();

    private void BuildTemplates()
    {
        // Nothing wakes under an inactive parent, so a template needs no scene around it.
        var shelf = SceneObject.CreateRect("Shelf");
        shelf.SetActive(false);
        foreach (string path in content.Game.Catalog.Paths)
        {
            Attempt(Catalog, $"the template \"{path}\" does not build", () =>
            {
                if (Resources.Load<Template>(path) is { } template)
                    NoteChildren(template.Instantiate(shelf.Transform));
            });
        }
    }

    private void NoteChildren(SceneObject root)
    {
        foreach (var panel in root.SelfAndDescendants().SelectMany(node => node.Components.OfType<BasePanel>()))
        {
            for (var type = panel.GetType(); type != typeof(BaseMono); type = type.BaseType!)
            {
                childNames.TryAdd(type.Name, []);
                childNames[type.Name].UnionWith(panel.SceneObject.SelfAndDescendants().Select(node => node.Name));
            }
        }
    }

    /// <summary>The game passes over a missing button in silence, and finds some children only when a screen opens.</summary>
    private void RequireChildren(SourceFile file)
    {
        string type = Path.GetFileName(file.Name).Split('.')[0];
        if (!childNames.TryGetValue(type, out var names))
            return;

        foreach (var (path, place) in file.Matches(ChildPath()))
            content.Faults.Require(path.Split('/').All(names.Contains), place, $"no template of {type} has the child \"{path}\"");
    }

    /// <summary>Reports what the action throws or logs as an error.</summary>
    private bool Attempt(string place, string problem, Action action)
    {
        var errors = content.Game.Log.Errors;
        try
        {
            action();
        }
        catch (Exception e)
        {
            errors.Add(e.Message);
        }

        // What follows the first error is mostly its echo.
        bool isSound = content.Faults.Require(errors.Count == 0, place, $"{problem}: {errors.FirstOrDefault()?.Split('\n')[0]}");
        errors.Clear();
        return isSound;
    }
}
