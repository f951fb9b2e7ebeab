namespace Brackwen;

public partial class PC
{
    /// <summary>The summed value of all learned skills of each type.</summary>
    private readonly Dictionary<SKILL_TYPE, float> skillability = [];

    /// <summary>The options of the row last learned for each type.</summary>
    private readonly Dictionary<SKILL_TYPE, float[]> skilloption = [];

    private Dictionary<SKILL_TYPE, AbilityApply> SkillAbilityApply = [];

    /// <summary>Gives the gunner what a skill type is worth in total.</summary>
    /// <returns>The change of the stat, for the types that have one.</returns>
    public delegate float AbilityApply(float value, float[] option);

    public void InitSkillLearn()
    {
        for (SKILL_TYPE type = 0; type < SKILL_TYPE.TOTAL; type++)
        {
            skillability[type] = 0;
            skilloption[type] = new float[3];
        }

        SkillAbilityApply = CreateSkillHandlers();
    }

    /// <summary>It does not look at the skill's highest level: ask <see cref="CheckLearnSkillLevel"/> first.</summary>
    public void LearnSkill(int idx, int addLevel)
    {
        var skill = Sheet.TBL.Skill[idx];
        var learned = UserData.Inst.LearnSkills;
        learned[idx] = learned.GetValueOrDefault(idx) + addLevel;
        float change = ApplySkill(idx, addLevel);
        if (IsHealing(skill) && HpPanel is not null)
            ShowHeal(change);
        LearnSkillDesc(idx, change);
        ShowFacingEffect(LearnEffectOf((SKILL_COLOR_TYPE)skill.SkillColorType), Transform.Position);
        PlaySound(Sounds.Learned);
        ResetHp(Hp);
    }

    /// <summary>Applies levels that the save record holds already. It shows nothing, for a resumed run heals nobody.</summary>
    /// <returns>The change of the skill's stat, or 0.</returns>
    public float ApplySkill(int idx, int addlevel)
    {
        var skill = Sheet.TBL.Skill[idx];
        var type = (SKILL_TYPE)skill.SkillType;
        bool isNew = addlevel == UserData.Inst.LearnSkills[idx];
        skillability[type] += isNew ? ValueAtLevel(skill, addlevel) : skill.IncValue[0] * addlevel;
        skilloption[type] = [skill.OptValue[0], skill.OptValue[1], skill.OptValue[2]];

        return SkillAbilityApply[type](skillability[type], skilloption[type]);
    }

    /// <summary>Whether the skill has this many levels left. One not learned yet has all of its levels left.</summary>
    public bool CheckLearnSkillLevel(int idx, int addLevel) =>
        UserData.Inst.LearnSkills.GetValueOrDefault(idx) + addLevel <= Sheet.TBL.Skill[idx].Level;

    /// <summary>Shows what was just learned on the message line.</summary>
    public void LearnSkillDesc(int idx, float val)
    {
        var skill = Sheet.TBL.Skill[idx];
        string text = Sheet.Langs.Skill[idx].ShortDesc ?? "";
        text = (SKILL_DESC_TYPE)skill.ValueDescType switch
        {
            SKILL_DESC_TYPE.ONLY_STRING => text.Replace("{SKILLLEVEL}", $"{UserData.Inst.LearnSkills[idx]}"),
            SKILL_DESC_TYPE.CALCULATE => text.Replace("{VALUE1}", $"{WholeChange(skill, val)}"),
            SKILL_DESC_TYPE.VALUE => FillValues(text, skill.IncValue, 1),
            SKILL_DESC_TYPE.VALUE_PER => FillValues(text, skill.IncValue, 100),
            _ => text,
        };
        BattleScene.Hud.UpdateSkillAlarm(text, autoReset: true);
    }

    private static bool IsHealing(CSkill skill) => (SKILL_TYPE)skill.SkillType is SKILL_TYPE.HP_UP or SKILL_TYPE.HEAL;

    /// <summary>A heal reads as the number that rises beside the message; any other change is cut towards zero.</summary>
    private static int WholeChange(CSkill skill, float change) => IsHealing(skill) ? DamagePanel.HealFigure(change) : (int)change;

    private static float ValueAtLevel(CSkill skill, int level) => skill._InitValue(0) + skill._IncValue(0) * (level - 1);

    private static string FillValues(string text, List<float> values, float factor)
    {
        foreach (var (index, value) in values.Index())
            text = text.Replace($"{{VALUE{index + 1}}}", Sheet.Format(value * factor));
        return text;
    }

    private static string? LearnEffectOf(SKILL_COLOR_TYPE color) => color switch
    {
        SKILL_COLOR_TYPE.R => Effects.LearnRed,
        SKILL_COLOR_TYPE.G => Effects.LearnGreen,
        SKILL_COLOR_TYPE.B => Effects.LearnBlue,
        SKILL_COLOR_TYPE.V => Effects.LearnViolet,
        _ => null,
    };
}
