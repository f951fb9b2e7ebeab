/*
 * Drives the warning signs of the HUD. OnFrame refreshes the side alarms only in the BATTLE state;
 * in other states they keep their last setting until SetAlarm is called. The boss alarm is
 * independent of that: ShowBossAlarm switches its three objects together, and UpdateStageStep
 * calls it at each stage step.
 */
namespace Brackwen;

public sealed partial class IngameMainPanel : IEveryFrame
{
    private SceneObject objLeftAlarm = null!;
    private SceneObject objRightAlarm = null!;
    private SceneObject objBossAlarmBg = null!;
    private SceneObject objBossAlarm = null!;
    private SceneObject objBossIcon = null!;

    /// <summary>Warns of the monsters that are still beyond the gunner's reach.</summary>
    public void OnFrame()
    {
        var battle = BattleScene.Inst;
        if (battle.BattleState != BATTLE_STATE.BATTLE)
            return;

        float x = pc.X;
        bool left = false, right = false;
        foreach (var monster in battle.MonSpawnMgr.Living(x, float.PositiveInfinity))
        {
            left |= x - monster.X > GameInfo.ATTACK_RANGE;
            right |= monster.X - x > GameInfo.ATTACK_RANGE;
            if (left && right)
                break;
        }

        SetAlarm(left, right);
    }

    public void SetAlarm(bool left, bool right)
    {
        objLeftAlarm.SetActive(left);
        objRightAlarm.SetActive(right);
    }

    public void ShowBossAlarm(bool isShow)
    {
        objBossAlarmBg.SetActive(isShow);
        objBossAlarm.SetActive(isShow);
        objBossIcon.SetActive(isShow);
        // Hiding ends here, so the call from InitBossAlarm makes no sound and starts no clip.
        if (!isShow)
            return;

        SoundManager.Inst.PlayEffect(Sounds.BossAlarm);
        PlayOpenAni("BossAlam");
        // BossAlarmEnd only plays another clip; the objects are switched off by the next
        // ShowBossAlarm(false).
        PlayAniThen("BossAlamStart", BossAlarmEnd);
    }

    public void BossAlarmEnd() => PlayOpenAni("BossAlamEnd");

    private void InitBossAlarm()
    {
        objBossAlarmBg = Transform.Find("SPBossAlam")!.SceneObject;
        objBossAlarm = Child("BossAlam");
        objBossIcon = Child("StageBossAlam");
        ShowBossAlarm(false);
    }
}
