using System.Text.RegularExpressions;
using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>The content has every text, clip, template and effect that the code names.</summary>
public sealed partial class CodeRules(Content content) : IRules
{
    public void Check()
    {
        bool hasClick = Resources.Load<AudioClip>($"Sound/UI/{Sounds.ButtonClip}") is not null;
        content.Faults.Require(hasClick, "content/sounds/UI", $"there is no clip \"{Sounds.ButtonClip}\" (Sounds.ButtonClip)");

        RequireNamed(TemplatePath(), "template", content.HasTemplate);
        RequireEffects(typeof(Effects), "Effect/Battle");
        RequireEffects(typeof(Effects.Lobby), "Effect/Lobby");
    }

    /// <summary>The screen texts that the game's code asks for, each with where it asks.</summary>
    public static IEnumerable<(string Key, string Place)> TextKeys(IEnumerable<SourceFile> code) =>
        code.SelectMany(file => file.Matches(TextKey()));

    [GeneratedRegex("""
        "(UI_\w+)"
        """)]
    private static partial Regex TextKey();

    [GeneratedRegex("""
        "((?:UI|BG|Character)/[\w/]+\w)"
        """)]
    private static partial Regex TemplatePath();

    private void RequireEffects(Type constants, string folder)
    {
        foreach (var (name, effect) in FixedRowRules.ConstantsOf<string>(constants))
        {
            string path = $"{folder}/{effect}";
            content.Faults.Require(content.HasTemplate(path), "src/Templates/Effects", $"{name} has no template \"{path}\"");
        }
    }

    /// <summary>Each string literal of that form in the game's code names something that exists.</summary>
    private void RequireNamed(Regex literal, string kind, Func<string, bool> exists)
    {
        foreach (var (name, place) in content.Code.SelectMany(file => file.Matches(literal)))
            content.Faults.Require(exists(name), place, $"there is no {kind} \"{name}\"");
    }
}
