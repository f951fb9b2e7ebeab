namespace Brackwen.Playtest;

/// <summary>Stops in a fight and before the last boss of every chapter, each time with another gun, allies and skills.</summary>
public sealed class ChapterTour(HeadlessGame game) : Tour(game)
{
    private const int Crowd = 4;
    private const float BossWarningSeconds = 3;

    public override void Walk()
    {
        Game.Start(SceneNames.Title);
        WaitForTitle();
        foreach (int chapter in Sheet.TBL.Map.Keys)
        {
            var skills = Sheet.TBL.Skill.Keys.Where(key => key % Sheet.TBL.Map.Count == chapter - 1).ToList();

            Resume(chapter, StageOf(chapter, STAGE_GROUP.NORMAL, last: true), AlliesOf(chapter).Take(2), skills);
            Game.RunUntil(() => Battle.MonSpawnMgr.ActiveMonsterList.Count(IsInView) >= Crowd);
            Stop($"chapter{chapter}-fight", settle: 1);

            Resume(chapter, StageOf(chapter, STAGE_GROUP.BOSS, last: true), AlliesOf(chapter).TakeLast(2), skills);
            var boss = Battle.MonSpawnMgr.ActiveMonsterList.MaxBy(monster => monster.MaxHp)!;
            Game.Run(BossWarningSeconds);
            Game.RunUntil(() => IsInView(boss));
            Stop($"chapter{chapter}-boss", settle: 1.8f);

            Player.equipId = (Armory.Next ?? Armory.Current).Index;
        }
    }

    private static bool IsInView(Monster monster) => Math.Abs(monster.X - Battle.Pc.X) < GameInfo.ATTACK_RANGE - 1;
}
