namespace Brackwen.Templates;

/// <summary>Reach and time of the effects that show where something hurts, as the tables give them.</summary>
internal static class EffectMeasures
{
    private const int FireBombSkillId = 20027;
    private const float AttackClipTime = 0.4f;

    /// <summary>A slow gun acts once for each shot; a longer jet would have monsters walk through it unharmed.</summary>
    private const float LongestSpray = 1.4f;

    /// <summary>For a template that is built without its row, as in a preview.</summary>
    private static readonly (float Reach, float Seconds) SomeFire = (2, 3), SomeSpray = (4, 1);

    private static TBL.Reader? Tables => TBL.Manager.Inst.Reader;

    /// <summary>The half-width of the burning ground and how long it burns.</summary>
    public static (float Reach, float Seconds) FireBomb() =>
        Tables is { } tables && tables.Skill.TryGetValue(FireBombSkillId, out var skill)
        && skill.OptValue is [_, var reach, var seconds]
            ? (reach, seconds)
            : SomeFire;

    /// <summary>How far from the shooter's feet a gun hits, and how long one shot's jet runs.</summary>
    public static (float Reach, float Seconds) Spray(int gunId) =>
        Tables is { } tables && tables.Equipment.TryGetValue(gunId, out var gun)
            ? (gun.TargetRange, Math.Min(AttackClipTime / gun.AtkSPD + gun.FireDelay, LongestSpray))
            : SomeSpray;
}
