using System.Reflection;
using System.Text.RegularExpressions;
using Brackwen.ContentBuild;

namespace Brackwen.Playtest;

/// <summary>The content has every row, text, sound and template that the code names.</summary>
public sealed partial class CodeRules(Content content) : IRules
{
    private static readonly (string Sheet, int Key, string Purpose, string Column, Enum Value)[] FixedRows =
    [
        ("Projectile", PC.GrenadeId, "the grenade", "Type", PROJECTILE_TYPE.HOWITZER_MOVING),
        ("Projectile", PC.KnifeId, "the knife", "Type", PROJECTILE_TYPE.DIRECT_FIRING_MOVING),
        ("Projectile", PC.FireBombId, "the fire bomb", "Type", PROJECTILE_TYPE.HOWITZER_MOVING),
        ("Passive", UpgradePanel.AttackPassive, "attack", "Type", PASSIVE_TYPE.ATK),
        ("Passive", UpgradePanel.DefensePassive, "defence", "Type", PASSIVE_TYPE.DEF),
        ("Passive", UpgradePanel.HpPassive, "hit points", "Type", PASSIVE_TYPE.HP),
        ("Equipment", PC.FlameThrowerId, "the flamethrower", "TargetRangeType", TARGET_RANGE_TYPE.PC),
        ("Equipment", PC.WaterGunId, "the water gun", "TargetRangeType", TARGET_RANGE_TYPE.PC),
        ("Monster", Monster.CannoneerId, "the cannoneer", "AtkType", NPC_ATTACK_TYPE.PROJECTILE),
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
        RequireEffects(typeof(Effects), "Effect/Battle");
        RequireEffects(typeof(Effects.Lobby), "Effect/Lobby");
    }

    [GeneratedRegex("""
        "(UI_\w+)"
        """)]
    private static partial Regex TextKey();

    [GeneratedRegex("""
        "((?:UI|BG|Character)/[\w/]+\w)"
        """)]
    private static partial Regex TemplatePath();

    private static IEnumerable<(string Name, T Value)> ConstantsOf<T>(Type owner) =>
        from field in owner.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(T)
        select ($"{owner.Name}.{field.Name}", (T)field.GetValue(null)!);

    private void RequireRows<TKey>(Type constants, string sheet) where TKey : notnull
    {
        foreach (var (name, key) in ConstantsOf<TKey>(constants))
            content[sheet].RequireRow(key, name);
    }

    private void RequireEffects(Type constants, string folder)
    {
        foreach (var (name, effect) in ConstantsOf<string>(constants))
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
