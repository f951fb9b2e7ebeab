namespace Brackwen;

/// <summary>One reel. It spins up ("Start"), runs ("Idle") and stops ("End") on the last image of its strip.</summary>
public sealed partial class IngameSkillSelectItem : BasePanel
{
    public const string Template = "UI/Ingame/IngameSkillSelectItem";
    public const string IdleAni = "Idle";
    public const string EndAni = "End";
    public const int StripLength = 5;
    public const float IdleSeconds = 1;

    private readonly List<Image> items = [];
    private Label textSkillName = null!;
    private SceneObject objInfo = null!;
    private SceneObject objMask = null!;
    private bool isPossibleSelect;
    private Action<CSkill>? EndCallback;

    /// <summary>The skill that the reel stops on.</summary>
    public CSkill SkillInfo { get; private set; }

    public override void Init()
    {
        base.Init();
        InitItem();
    }

    /// <param name="isFirst">False for a reroll, which sets off from the skill that the reel showed.</param>
    public void SetSkillData(int sid, Action<CSkill> callback, bool isFirst)
    {
        // The screen may have closed, or a reroll come, in the middle of a spin.
        ReSetSkillName();
        StopAni(EndAni);
        StopAni(IdleAni);
        StopAni(StartAni);

        var strip = BattleScene.Inst.SkillMgr.GetRandomSkill(StripLength - 1);
        if (!isFirst)
            strip[0] = SkillInfo.Index;
        for (int i = 0; i < strip.Count; i++)
            SkillDisplay.ShowIcon(items[i], strip[i]);

        SkillInfo = Sheet.TBL.Skill[sid];
        SkillDisplay.ShowIcon(items[StripLength - 1], sid);
        EndCallback = callback;
    }

    /// <summary>Withdraws the reel's skill: nothing can be picked until a new spin has ended.</summary>
    public void ReSetSkillName()
    {
        isPossibleSelect = false;
        textSkillName.Text = "";
        objInfo.SetActive(false);
        EndPress();
        StopRoutine(nameof(EndSlot));
        RemoveCompleteListener(StartAni);
        RemoveCompleteListener(EndAni);
    }

    public void StartSlot()
    {
        ReSetSkillName();
        PlayAniThen(StartAni, IdleSlot);
    }

    private void IdleSlot()
    {
        PlayOpenAni(IdleAni);
        StartRoutine(EndSlot(), nameof(EndSlot));
    }

    private IEnumerator<Wait> EndSlot()
    {
        yield return Wait.Seconds(IdleSeconds);
        StopAni(IdleAni);
        PlayAniThen(EndAni, OfferSkill);
    }

    private void OfferSkill()
    {
        isPossibleSelect = true;
        textSkillName.Text = SkillDisplay.NameAt(SkillInfo.Index, SkillDisplay.LearnedLevel(SkillInfo.Index) + 1);
        objInfo.SetActive(true);
    }

    private void InitItem()
    {
        textSkillName = Child<Label>("SkillName");
        objInfo = Child("GOInfoBtn");
        objMask = Child("Mask");
        for (int i = 1; i <= Child("Mask/Grid").Transform.Children.Count; i++)
            items.Add(Child<Image>($"Mask/Grid/SPIcon0{i}"));

        OnPress("Mask", () => OnClickSelectItemDown(HoldSeconds), OnClickSelectItemUp);
        OnPress("GOInfoBtn", () => OnClickSelectItemDown(0), OnClickSelectItemUp);
    }
}
