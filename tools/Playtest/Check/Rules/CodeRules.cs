using System.Reflection;
using System.Text.RegularExpressions;
using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>The content has every row, text, sound and template that the code names.</summary>
public sealed partial class CodeRules(Content content) : IRules
{
    private static readonly (string Sheet, int Key, string Purpose, string Column, Enum Value)[] FixedRows =
    [
        ("Projectile", 101, "the grenade", "Type", PROJECTILE_TYPE.HOWITZER_MOVING),
        ("Projectile", 120, "the knife", "Type", PROJECTILE_TYPE.DIRECT_FIRING_MOVING),
        ("Projectile", 121, "the fire bomb", "Type", PROJECTILE_TYPE.HOWITZER_MOVING),
        ("Passive", 30001, "attack", "Type", PASSIVE_TYPE.ATK),
        ("Passive", 30002, "defence", "Type", PASSIVE_TYPE.DEF),
        ("Passive", 30003, "hit points", "Type", PASSIVE_TYPE.HP),
        ("Equipment", 14004, "the flamethrower", "TargetRangeType", TARGET_RANGE_TYPE.PC),
        ("Equipment", 14005, "the water gun", "TargetRangeType", TARGET_RANGE_TYPE.PC),
        ("Monster", 3015, "the cannoneer", "AtkType", NPC_ATTACK_TYPE.PROJECTILE),
    ];

    public void Check()
    {
        foreach (var (sheet, key, purpose, column, value) in FixedRows)
        {
            if (content[sheet].RequireRow(key, purpose)?[column] is { } cell)
                cell.Require(cell.Text == value.ToString("D"), $"{purpose} must be {value:D} ({value})");
        }

        RequireRows<string>(typeof(Consts), "Const");
        RequireRows<int>(typeof(Sounds), "Sound");
        bool hasClick = Resources.Load<AudioClip>($"Sound/UI/{Sounds.ButtonClip}") is not null;
        content.Faults.Require(hasClick, "content/sounds/UI", $"there is no clip \"{Sounds.ButtonClip}\" (Sounds.ButtonClip)");

        RequireNamed(TextKey(), "text", key => content.Texts[TableSources.UIText].Find(key) is not null);
        RequireNamed(TemplatePath(), "template", content.HasTemplate);
        RequireNamed(EffectName(), "effect", name =>
            content.HasTemplate($"Effect/Battle/{name}") || content.HasTemplate($"Effect/Lobby/{name}"));
    }

    [GeneratedRegex("""
        "(UI_\w+)"
        """)]
    private static partial Regex TextKey();

    [GeneratedRegex("""
        "((?:UI|BG|Character)/[\w/]+\w)"
        """)]
    private static partial Regex TemplatePath();

    // The two exceptions are points of a rig.
    [GeneratedRegex("""
        "(eff_(?!weapon"|head")\w+)"
        """)]
    private static partial Regex EffectName();

    /// <summary>Each constant of that type in a class is the key of a row.</summary>
    private void RequireRows<TKey>(Type constants, string sheet)
    {
        foreach (var field in constants.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is TKey key)
                content[sheet].RequireRow(key, $"{constants.Name}.{field.Name}");
        }
    }

    /// <summary>Each string literal of that form in the game's code names something that exists.</summary>
    private void RequireNamed(Regex literal, string kind, Func<string, bool> exists)
    {
        foreach (var (name, place) in content.Code.SelectMany(file => file.Matches(literal)))
            content.Faults.Require(exists(name), place, $"there is no {kind} \"{name}\"");
    }
}
