/*
 * Lets the player pick one of the drawn skills and then sends the battle on. OpenPanel finds the
 * skill group, draws a skill for each reel and spins them, and a reel hands the picked skill to
 * SelectSkill. That either teaches one level and calls CloseCallBack itself, or leaves both the
 * teaching and CloseCallBack to IngameSkillUpPanel. CloseCallBack is what moves the battle on, so
 * a new path through here must reach it once.
 */
namespace Brackwen;

/// <summary>The reels. Opened with { skill group } for a run's free skill, and with nothing at a level-up.</summary>
public sealed class IngameSkillSelectPanel : BattlePanel
{
    private const float SecondsBetweenReels = 0.2f;

    /// <summary>A skill's ADRate is its chance out of this many.</summary>
    private const int ADRateScale = 10_001;

    private readonly List<IngameSkillSelectItem> selectItems = [];
    private SceneObject objAd = null!;
    /// <summary>
    /// Kept from the opening, so that a reroll draws from the same group.
    /// </summary>
    private int skillgroupid;

    public override void Init(UI_PANEL panel)
    {
        base.Init(panel);
        InitSkillItem();
        InitAdButton();
        ClosePanel();
    }

    public override void OpenPanel(params object?[] data)
    {
        (skillgroupid, string namedBy) = GroupOf(data);
        if (!Sheet.TBL.SkillGroup.ContainsKey(skillgroupid))
            Log.Warning($"{namedBy} {skillgroupid} has no SkillGroup row, so the choice is passed over.");
        // With nothing to learn in the group the panel is not opened, so no pick will come and the
        // battle is sent on from here.
        if (!BattleScene.Inst.SkillMgr.HasLearnSkill(skillgroupid))
        {
            CloseCallBack();
            return;
        }

        base.OpenPanel();
        objAd.SetActive(true);
        foreach (var reel in selectItems)
            Draw(reel, skillgroupid, isFirst: true);
        Spin(isFirst: true);
    }

    public void OnClickAd() => OfferVideo(AdPlacements.SkillReset, "SkillReload", RewardSkillResetAD);

    public void RewardSkillResetAD()
    {
        objAd.SetActive(false);
        // Withdrawn all at once: the new spin reaches the later reels only after a delay, and
        // their old skills could be picked until then.
        foreach (var reel in selectItems)
            reel.ReSetSkillName();
        Spin(isFirst: false);
    }

    public void SelectSkill(CSkill skillInfo)
    {
        if (!TakesAnswer)
            return;

        ClosePanel();
        var gunner = BattleScene.Inst.Pc;
        // An ADRate of 0 can't pass the roll. A skill that passes must also pass the check for 2
        // levels, since the offer may teach both.
        if (Rng.Range(0, ADRateScale) < skillInfo.ADRate && gunner.CheckLearnSkillLevel(skillInfo.Index, 2))
        {
            OfferTwoLevels(skillInfo.Index);
        }
        else
        {
            gunner.LearnSkill(skillInfo.Index, 1);
            CloseCallBack();
        }

        UserData.Inst.SendFunnelSC(FUNNEL_TYPE.SKILL_SELECT, skillInfo.FunnelName ?? "");
    }

    /// <summary>Goes on with the battle after the choice.</summary>
    public void CloseCallBack()
    {
        var battle = BattleScene.Inst;
        if (battle.BattleState == BATTLE_STATE.INIT)
            battle.BattleState = BATTLE_STATE.BATTLE;
        else
            battle.NextWave();
    }

    /// <summary>The group of an opening, and the cell of the tables that names it.</summary>
    private static (int Group, string NamedBy) GroupOf(object?[] data)
    {
        if (data is [int group, ..])
            return (group, $"Map row {UserData.Inst.SelectMapIdx}: FreeSkillIndex");

        // The level was raised before the reels open: they offer the group of the level just passed.
        int level = UserData.Inst.CurLevel - 1;
        return (Sheet.TBL.EXP[level].SkillGroup, $"EXP row {level}: SkillGroup");
    }

    private void OfferTwoLevels(int skillId)
    {
        int level = SkillDisplay.LearnedLevel(skillId);
        var offer = UIManager.Inst.GetPanel<IngameSkillUpPanel>(UI_PANEL.INGAME_SKILL_UP_PANEL);
        // Nothing has been learned yet, so these are the levels to come: a skill at level 2 is
        // offered as 3 and 4.
        offer.SetSkillData(skillId, level + 1, level + 2);
        offer.CloseCallback = CloseCallBack;
        UIManager.Inst.ShowPanel(UI_PANEL.INGAME_SKILL_UP_PANEL);
    }

    private void Spin(bool isFirst) => RestartRoutine(RefreshSlot(isFirst, skillgroupid), nameof(RefreshSlot));

    private IEnumerator<Wait> RefreshSlot(bool isFirst, int groupid)
    {
        SoundManager.Inst.PlayEffect(Sounds.Reels);
        foreach (var reel in selectItems)
        {
            // OpenPanel has already filled the reels of a first spin. In a reroll each one is
            // filled just before it starts.
            if (!isFirst)
                Draw(reel, groupid, isFirst);
            reel.StartSlot();
            // The reels start in turn: the third sets off about 0.4 seconds after the first.
            yield return Wait.Seconds(SecondsBetweenReels);
        }
    }

    private void Draw(IngameSkillSelectItem reel, int groupid, bool isFirst) =>
        reel.SetSkillData(BattleScene.Inst.SkillMgr.GetLearnSkill(groupid), SelectSkill, isFirst);

    private void InitSkillItem()
    {
        // Slots are found by name, 01, 02 and so on up to the number of children, so the names
        // must run without a gap.
        var grid = Child("Grid").Transform;
        for (int i = 1; i <= grid.Children.Count; i++)
            selectItems.Add(CreateItem<IngameSkillSelectItem>(IngameSkillSelectItem.Template, grid.Find($"0{i}")!));
    }

    private void InitAdButton()
    {
        objAd = Child("BtnGrp");
        OnClick("BtnGrp/Btn_Ad", OnClickAd);
    }
}
