/*
 * Checks that each skill changes a battle in the way its trial predicts, that levels add up, and
 * that the message line reports what was learned. For each skill type the same observation is made
 * in two new battles, one without the skill and one with it, and both results are compared with
 * exact numbers. The helpers further down are those observations: they place monsters, let time
 * pass and return losses, positions or experience as an array. They work on a battle that Begin
 * has started with the skill table below.
 */
using static Brackwen.Game.Tests.TestBattle;
using static Brackwen.SKILL_TYPE;

namespace Brackwen.Game.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// These values keep the expected results exact. The value at a level is InitValue plus
    /// IncValue for each level after the first, so 20001 gives 0.5, 0.75 and 1. Changing a number
    /// here changes the expectations in the trials.
    /// </summary>
    private const string Skills = """
        Index,InitValue,IncValue,OptValue
        20001,0.5,0.25,0|0|0
        20002,0.2,0,0|0|0
        20003,3,0,0|0|0
        20004,1,0,0|0|0
        20005,0.25,0,0|0|0
        20006,3,0,0|0|0
        20007,0.5,0,0|0|0
        20008,0.15,0,0|0|0
        20009,0.5,0,1.2|0|0
        20010,0.5,0,0|0|0
        20011,0.5,0,1|0|0
        20012,2,0,0|0|0
        20013,2,0,0|0|0
        20014,0.5,0,0|0|0
        20015,0.5,0,0|0|0
        20016,2,0,2|1.5|0
        20017,1,0,0|0|0
        20018,3,0,1|0|0
        20019,3,0,0|0|0
        20020,1,0,0|0|0
        20021,0.5,0,0|0|0
        20022,0.3,0,0|0|0
        20023,1,0,0|0|0
        20024,1,0,2|0|0
        20025,1,0,0|0|0
        20026,0.75,0,2|0|0
        20027,0.5,0,9|1.5|2
        """;

    /// <summary>What is seen in a battle without each skill and with it.</summary>
    private static readonly Dictionary<SKILL_TYPE, Trial> Trials = new()
    {
        [ATK_PWR_UP] = new(b => OneAttack(b, 0, 5), [10], [15]),
        [HP_UP] = new(b => [MathF.Round(b.Gunner.Hp), b.Gunner.Lost()], [80, 20], [100, 20], Before: Wound),
        [ATK_SPD_UP] = new(b => Fire(b, 4.8f), [50], [70]),
        [CRI_UP] = new(b => OneAttack(b, 0, 5), [10], [20]),
        [MAG_UP] = new(SecondMagazine, [100], [130]),
        [RELOAD_UP] = new(b => Fire(b, 10.8f), [100], [110]),
        [MOV_SPD_UP] = new(WalkASecond, [2], [3]),
        [HEAL] = new(b => [b.Gunner.Hp], [80], [95], Before: Wound),
        [FLAME_ATTACK] = new(b => OneAttack(b, 4, 5), [6], [6 + 3 * 3]),
        [IGNORE_DEF] = new(b => OneAttack(b, 4, 5), [6], [8]),
        [EXPLOSION_ATTACK] = new(b => OneAttack(b, 0, 5, 7, 7.1f), [10, 0, 0], [10, 5, 0]),
        [KNOCK_BACK_ATTACK] = new(Approach, [4], [6]),
        [STUN_ATTACK] = new(Approach, [4], [8]),
        [BACK_ATTACK] = new(b => OneAttack(b, 0, 5, -5), [10, 0], [10, 5]),
        [REWARD_EXP_UP] = new(WaveExp, [10], [15]),
        [THROW_GRENADE] = new(b => Throws(b, 5, 6.5f, 6.6f), [0, 0, 0], [40, 40, 0]),
        [IGNORE_DAM_PER] = new(b => Attacked(b, Brute, 3), [10, 0], [0, 0]),
        [INVINCIBILITY] = new(BlowsOverTime, [10, 20, 30], [0, 10, 10]),
        [COUNTER_ATTACK] = new(b => [.. Attacked(b, Brute, 3), .. Attacked(b, Lobber, 3)], [10, 0, 20, 0], [10, 30, 20, 0]),
        [DOUBLE_FRONT_ATTACK] = new(b => OneAttack(b, 0, 5), [10], [20]),
        [THROW_KNIFE] = new(b => OneAttack(b, 0, 5, 6), [10, 0], [15, 0]),
        [PENETRATION] = new(b => OneAttack(b, 0, 7, 6, 5, 4, 3, 9.1f), [0, 0, 0, 0, 10, 0], [1, 1, 4, 7, 10, 0]),
        [NAPALM] = new(b => OneAttack(b, 4, 5), [6 + 3 * 3], [6 + 3 * 5], Before: b => Learn(b, FLAME_ATTACK)),
        [IGNORE_DAM_COUNTER_PER] = new(b => [.. Attacked(b, Brute, 3), .. Attacked(b, Lobber, 3)], [10, 0, 20, 0], [0, 0, 0, 20]),
        [DOUBLE_BOTH_ATTACK] = new(b => OneAttack(b, 0, 5, -5), [10, 5], [20, 10], Before: b => Learn(b, BACK_ATTACK)),
        [SLOW_ATTACK] = new(Approach, [4], [7]),
        [FIRE_BOMB] = new(b => Throws(b, 5, 6.5f, 6.6f), [0, 0, 0], [20, 20, 0]),
    };

    /// <summary>
    /// The types come from the enum, so a new type that has no trial fails at the lookup instead of
    /// going untested.
    /// </summary>
    public static TheoryData<SKILL_TYPE> Types => [.. Enum.GetValues<SKILL_TYPE>().Where(type => type != TOTAL)];

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_skill_changes_the_fight(SKILL_TYPE type)
    {
        Assert.Equal(Trials[type].Without, Observe(learns: false));
        Assert.Equal(Trials[type].With, Observe(learns: true));

        float[] Observe(bool learns)
        {
            using var battle = Begin();
            // The preparation runs in both battles, so the skill is the only difference between
            // them. It must precede the learning: HEAL can only show its effect on a gunner who is
            // already wounded, 80 becoming 95, and NAPALM needs the burning of FLAME_ATTACK, which
            // it prolongs from three ticks to five.
            Trials[type].Before?.Invoke(battle);
            if (learns)
                Learn(battle, type);
            return Trials[type].Observe(battle);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1, 2)]
    [InlineData(1, 1, 1)]
    public void Levels_add_up_alike_however_they_are_learned(params int[] steps)
    {
        using var battle = Begin();

        // Three levels give 0.5 + 2 * 0.25 = 1, which doubles the attack of 10, whether they come
        // in one, two or three steps.
        foreach (int levels in steps)
            battle.Gunner.LearnSkill(SkillId(ATK_PWR_UP), levels);

        Assert.Equal([20], OneAttack(battle, 0, 5));
    }

    [Theory]
    [InlineData(SKILL_DESC_TYPE.ONLY_STRING, "2 {VALUE1}")]
    [InlineData(SKILL_DESC_TYPE.CALCULATE, "{SKILLLEVEL} 5")]
    [InlineData(SKILL_DESC_TYPE.VALUE, "{SKILLLEVEL} 0.07")]
    [InlineData(SKILL_DESC_TYPE.VALUE_PER, "{SKILLLEVEL} 7")]
    public void The_message_line_tells_for_a_second_what_was_learned(SKILL_DESC_TYPE kind, string message)
    {
        using var battle = new TestBattle();
        battle.Tables.Patch("Skill", $"Index,InitValue,IncValue,ValueDescType\n20001,0.5,0.07,{(int)kind}");
        // The text is replaced by the two bare placeholders, so the line shows which of them each
        // kind fills in. A placeholder that the kind does not use stays as written. VALUE prints
        // the IncValue of 0.07 and VALUE_PER prints it as 7.
        battle.Tables.Sources.Texts["Skill"].Rows.Find(row => row["Key"] == "20001" && row["Column"] == "ShortDesc")!
            .Cells["EN"] = "{SKILLLEVEL} {VALUE1}";

        battle.Begin().Gunner.LearnSkill(20001, 2);

        Assert.Equal(message, battle.TextOf("LBSkillDesc"));
        battle.Run(1.1f);
        Assert.Equal("", battle.TextOf("LBSkillDesc"));
    }

    private static TestBattle Begin()
    {
        // The caller owns the returned battle and disposes of it. The table is patched before the
        // battle begins.
        var battle = new TestBattle();
        battle.Tables.Patch("Skill", Skills);
        return battle.Begin();
    }

    private static void Learn(TestBattle battle, SKILL_TYPE type) => battle.Gunner.LearnSkill(SkillId(type), 1);

    private static void Wound(TestBattle battle) => battle.Gunner.ResetHp(80);

    /// <summary>What monsters at these places lose to one attack clip and all that follows from it.</summary>
    private static float[] OneAttack(TestBattle battle, float defense, params float[] places)
    {
        // The monsters must exist before time runs, so the query is turned into a list here. Left
        // lazy, it would place them only when the losses are read.
        var targets = places.Select(x => battle.Target(x, defense)).ToList();
        // Half a second is enough for one attack but not for a second. The gun is then held, and
        // three more seconds let burns, explosions and thrown things take effect.
        battle.Run(0.5f);
        battle.HoldFire();
        battle.Run(3);
        return [.. targets.Select(Wounds.Lost)];
    }

    private static float[] Throws(TestBattle battle, params float[] places)
    {
        // The gun is stopped before the monsters appear, so they can lose hit points only to what
        // is thrown. That is why the trials expect zeros without the skill.
        battle.HoldFire();
        return OneAttack(battle, 0, places);
    }

    private static float[] Fire(TestBattle battle, float seconds)
    {
        var target = battle.Target(5);
        // The duration decides what is measured. In 4.8 seconds the count of shots rises from 5 to
        // 7 with ATK_SPD_UP. In 10.8 seconds a magazine of 10 is emptied, and only the quicker
        // reload leaves time for an eleventh shot.
        battle.Run(seconds);
        return [target.Lost()];
    }

    private static float[] SecondMagazine(TestBattle battle)
    {
        var target = battle.Target(5);
        float first = LostByReload();
        // The second call also waits for RELOAD, the state in which the first has just stopped, so
        // time must pass between them. Subtracting the first loss leaves the damage of the second
        // magazine alone: 10 rounds, or 13 with MAG_UP.
        battle.Run(1.5f);
        return [LostByReload() - first];

        float LostByReload()
        {
            battle.RunUntil(() => battle.Gunner.ActionCtrl.State == CHAR_ACTION_STATE.RELOAD);
            return target.Lost();
        }
    }

    private static float[] WalkASecond(TestBattle battle)
    {
        battle.Press("RightArrow", patience: 2);
        battle.Run(1);
        // Rounded, because the start and the frame steps leave a fraction.
        return [MathF.Round(battle.Gunner.X)];
    }

    /// <summary>Where a monster that walks up from 8 is two seconds later, having been shot once.</summary>
    private static float[] Approach(TestBattle battle)
    {
        var monster = battle.Spawn(Brute, 8);
        // The gun fires once and is then held, so a single hit has to cause the whole delay.
        // Without a skill the monster gets from 8 to 4; stunned, it is still at 8.
        battle.Run(0.5f);
        battle.HoldFire();
        battle.Run(1.5f);
        return [MathF.Round(monster.X)];
    }

    private static float[] WaveExp(TestBattle battle)
    {
        battle.ClearWave();
        return [battle.Save.RwdExp];
    }

    /// <summary>What the gunner has lost, and what a monster that attacks from behind loses.</summary>
    private static float[] Attacked(TestBattle battle, int monsterId, float seconds)
    {
        // The gun shoots only forwards, so a monster at -2 can lose hit points only to a
        // counter-attack. Each call adds another monster, and the gunner's loss runs on from
        // earlier calls: 10 after the first and 20 after the second.
        var monster = battle.Spawn(monsterId, -2);
        battle.Run(seconds);
        return [battle.Gunner.Lost(), monster.Lost()];
    }

    // The blows land at about 0.6, 2.6 and 4.6 seconds.
    private static float[] BlowsOverTime(TestBattle battle) =>
        [.. Enumerable.Range(0, 3).Select(_ => Attacked(battle, Brute, 2)[0])];

    /// <summary>
    /// Observe is used for both battles, and Without and With must have as many numbers as it
    /// returns. Before is left null when no preparation is needed.
    /// </summary>
    private sealed record Trial(
        Func<TestBattle, float[]> Observe, float[] Without, float[] With, Action<TestBattle>? Before = null);
}
