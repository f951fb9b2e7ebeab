namespace Brackwen.Playtest.Tests;

public sealed class StagedFightTests
{
    [Fact]
    public void The_heavy_scene_stays_heavy_and_within_its_budgets()
    {
        using var cost = new FrameCost(() => StagedFight.Heavy(chapter: 1));
        cost.Measure(frames: 200);

        var (_, bytesPerFrame) = cost.Measure(frames: 400);

        Assert.InRange(bytesPerFrame, 0, 4096);
        Assert.InRange(StagedFight.MonstersInView, 28, StagedFight.HeavyCrowd);
        Assert.True(BattleScene.Inst.MonSpawnMgr.ActiveMonsterList.DistinctBy(monster => monster.Idx).Count() >= 10);
        Assert.Equal(2, BattleScene.Inst.Pc.EquipNPCs.Count);
        Assert.Equal(27, UserData.Inst.LearnSkills.Count);

        // Thousands of hits land each second. Were each to show its number and its sparks, there would be 30,000 quads.
        Assert.InRange(Scenes.FindAll<DamagePanel>().Count(), 30, 200);
        Assert.InRange(cost.Picture.Vertices.Length / 4, 1000, 4000);
    }
}
