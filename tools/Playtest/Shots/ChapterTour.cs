/*
 * Writes a run into the save for each chapter's last normal stage and then its last boss stage,
 * loads the battle from it, and stops once the picture is worth taking. The equipped gun carries
 * over from one chapter to the next, so the order of the chapters decides which gun is seen where.
 */
namespace Brackwen.Playtest;

/// <summary>Stops in a fight and before the last boss of every chapter, each time with another gun, allies and skills.</summary>
public sealed class ChapterTour(HeadlessGame game) : Tour(game)
{
    private const int Crowd = 4;
    private const float Near = 5.5f;
    private const float BossWarningSeconds = 3;

    public override void Walk()
    {
        Game.Start(SceneNames.Title);
        WaitForTitle();
        foreach (int chapter in Sheet.TBL.Map.Keys)
        {
            // Deals the skills whose CondSkillID entries are all 0 out among the chapters by
            // index. With 5 maps, chapter 2 would get those of indices 1, 6, 11 and so on.
            var skills = Sheet.TBL.Skill.Values
                .Where(skill => skill.Index % Sheet.TBL.Map.Count == chapter - 1 && skill.CondSkillID.All(key => key == 0))
                .Select(skill => skill.Index).ToList();

            Resume(chapter, StageOf(chapter, STAGE_GROUP.NORMAL, last: true), AlliesOf(chapter).Take(2), skills);
            HopeFor(() => Battle.MonSpawnMgr.ActiveMonsterList.Count(IsInView) >= Crowd, seconds: 7);
            Approach(Battle.MonSpawnMgr.ActiveMonsterList.MinBy(DistanceOf)!);
            Stop($"chapter{chapter}-fight");

            Resume(chapter, StageOf(chapter, STAGE_GROUP.BOSS, last: true), AlliesOf(chapter).TakeLast(2), skills);
            // Other monsters may be active too; the one with the most health is taken for the
            // boss.
            var boss = Battle.MonSpawnMgr.ActiveMonsterList.MaxBy(monster => monster.MaxHp)!;
            Game.Run(BossWarningSeconds);
            Game.RunUntil(() => IsInView(boss));
            Approach(boss);
            Game.Run(0.5f);

            // Between two hit blinks he shows his own colours.
            HopeFor(() => boss.SceneObject.Require<Skeleton>().FillPhase == 0, seconds: 2);
            // The default settling time would run the game on past the moment just waited for,
            // perhaps into another blink.
            Stop($"chapter{chapter}-boss", settle: 0);

            // Moves on by one gun for the next chapter, and stays at the last when there is no
            // next.
            Player.equipId = (Armory.Next ?? Armory.Current).Index;
        }
    }

    private static float DistanceOf(Monster monster) => Math.Abs(monster.X - Battle.Pc.X);

    private static bool IsInView(Monster monster) => DistanceOf(monster) < GameInfo.ATTACK_RANGE - 1;

    /// <summary>Waits for what would make a better picture, but not for ever.</summary>
    private void HopeFor(Func<bool> condition, float seconds)
    {
        // Counts game time by the step, not real time, and gives up quietly.
        for (float spent = 0; spent < seconds && !condition(); spent += Game.Step)
            Game.Frame();
    }

    /// <summary>
    /// The death of the monster ends the walk too, since the distance alone might then never be
    /// reached.
    /// </summary>
    private void Approach(Monster monster) => WalkTowards(monster, until: () => DistanceOf(monster) < Near || !monster.IsAlive);
}
